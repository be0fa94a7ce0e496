/*
 * Runs the launcher from press to explosion. A held finger passes FireGate, BeginPress handles the
 * start of the press, and Launch starts WaitAnim if the breech is closed and a grenade is loaded.
 * WaitAnim marks the case as spent, for m16_grenade_reload to throw out later, and animRun blocks
 * breech swipes until the launch ends.
 */
namespace Brasslock.Game;

/// <summary>The launcher's trigger, which also lays out the grenade. Nothing flies: the burst is only heard.</summary>
public sealed class m16_grenade_trigger_script : ClassicPart
{
    public const float RecoilSpeed = 0.55f, LaunchDelay = 0.4f;

    public static readonly ItemSupply Supply =
        new(Narrow: new(3, -2.85f), Wide: new(2.82f, -2.13f), WideFrom: 1.55f, Patience: 1.5f) { Angle = -180, Scale = 1.1f };

    /// <summary>The spent case is still in the breech.</summary>
    [PerWeapon] public static bool fired;

    /// <summary>A launch is under way.</summary>
    [PerWeapon] public static bool animRun;

    public static int P;

    public Template granade = null!;
    public Sound? Grenade_Launch, Grenade_Explode, Locked;
    public float fireRate = 0.15f;

    private bool pressed;
    private float nextFire;

    public void DodajMoon() => FingerHeld();

    public void PrstGore()
    {
        Clips.CrossFade("trigger_back", from: 1, speed: -1);
        pressed = false;
    }

    protected override void Activated() => Run(Supply.Watch(granade, Weapon));

    protected override void Started()
    {
        (P, fired, animRun) = (0, false, false);
        Supply.Spawn(granade, Weapon);
    }

    protected override void FingerHeld()
    {
        // A finger on the breech holds the trigger off until it lifts.
        if (!FireGate.Pass(ref nextFire, fireRate) || m16_grenade_reload.prstDole) return;
        if (!pressed) BeginPress();
        if (CanLaunch) Launch();
    }

    protected override void FingerUp() => PrstGore();

    private static bool CanLaunch => !m16_grenade_reload.m16_grenade_reloaded && m16_grenade_script.granade_loaded;

    private void BeginPress()
    {
        // Must precede the CanLaunch tests: under unlimited ammo a press loads the launcher
        // without an insertion, though the breech must still be closed.
        if (main_init._unlimitAmmo) m16_grenade_script.granade_loaded = true;
        pressed = true;
        Clips.CrossFade("trigger_back", from: 0, speed: 1);
        for (int clicks = FireGate.DryClicks(CanLaunch, fired, m16_grenade_reload.m16_grenade_reloaded, !m16_grenade_script.granade_loaded); clicks > 0; clicks--)
            Play(Locked);
    }

    private void Launch()
    {
        Run(WaitAnim(), nameof(WaitAnim));
        animRun = true;
    }

    /// <summary>
    /// The launch takes 0.01 + 0.4 + 0.75 = 1.16 s, and the burst sounds at about 1.91 s, after
    /// animRun has cleared.
    /// </summary>
    private IEnumerable<Wait> WaitAnim()
    {
        yield return Wait.Seconds(0.01f);
        (fired, m16_grenade_script.granade_loaded) = (true, false);
        shakeRotate.Switch(false);
        Holder.Play("m16_granade_recoil", from: 0, RecoilSpeed);

        yield return Wait.Seconds(LaunchDelay);
        PlayEffect("eff_pucaj_2");
        // The tool button can open the breech during the delay and clear fired; the trigger is
        // then not returned here.
        if (fired) PrstGore();
        Sound(Grenade_Launch);
        P++;
        // Only the picture goes: the object stays for the breech to eject.
        m16_grenade_script.Current?.Object.FindBelow<Sprite>()!.Enabled = false;
        After(1.5f, () => Sound(Grenade_Explode?.At(0.8f, upTo: 1.2f)));

        yield return Wait.Seconds(0.75f);
        shakeRotate.Switch(true);
        animRun = false;
    }

    /// <summary>Each cuts off the last.</summary>
    private void Sound(Sound? sound)
    {
        Speaker.Sound = sound;
        Speaker.Play();
    }
}
