/*
 * Opens and closes the launcher's breech, by swipe or by tool button. Opening after a launch also
 * throws out the spent case: it clears the trigger's fired flag, discards the current grenade and
 * runs the ejection and its kick as timed sequences. The trigger reads m16_grenade_reloaded and
 * prstDole, and loading needs the breech open.
 */
namespace Brasslock.Game;

/// <summary>The launcher's breech, which a swipe to the right opens and one to the left closes.</summary>
public sealed class m16_grenade_reload : ClassicPart
{
    private const int LaunchesPerAdvert = 4;

    /// <summary>The breech is open.</summary>
    [PerWeapon] public static bool m16_grenade_reloaded;

    /// <summary>The case is being thrown out.</summary>
    [PerWeapon] public static bool anim_run;

    [PerWeapon] public static bool prstDole;

    public Sound? Gun_Reload_Back, Gun_Reload_Fwd, Grenade_Fall, Locked;

    private Vector2 pressPoint;

    /// <summary>The tool button, which waits for nothing.</summary>
    public void StaviKapislu()
    {
        if (m16_grenade_reloaded) Close();
        else Open();
    }

    public void ReloadFwd() { }

    protected override void Started() => (m16_grenade_reloaded, anim_run, prstDole) = (false, false, false);

    protected override void FingerDown()
    {
        (prstDole, pressPoint) = (true, Input.Position);
        new ClassicKick(0.05f, 0.25f).Give();
    }

    protected override void FingerUp()
    {
        shakeRotate.Switch(false);
        prstDole = false;
        var swipe = Swipe.From(pressPoint);
        // Swipes are ignored during an ejection or a launch, and a touch that moves neither left
        // nor right does nothing.
        if (anim_run || m16_grenade_trigger_script.animRun || !(swipe.IsRight() || swipe.IsLeft())) return;
        // A swipe towards the present state, such as right when already open, only sounds Locked.
        if (swipe.IsRight() == m16_grenade_reloaded) Play(Locked);
        else StaviKapislu();
    }

    private void Open()
    {
        m16_grenade_reloaded = true;
        Clips.CrossFade("rel_part_back", from: 0, speed: 1);
        // Only a spent case is thrown out; an unfired grenade stays seated.
        if (m16_grenade_trigger_script.fired)
        {
            (anim_run, m16_grenade_trigger_script.fired) = (true, false);
            m16_grenade_script.Current?.Discard();
            Run(EjectCase());
            Run(Kicking(new ClassicKick(0.06f, 10).Jolt(0.08f, settleFactor: 0.12f, seconds: 0.55f)));
        }
        Play(Gun_Reload_Back);
    }

    private void Close()
    {
        Run(Kicking(new ClassicKick(0.09f, 1.25f).Jolt(0.14f)));
        Clips.CrossFade("rel_part_back", from: 1, speed: -1);
        Play(m16_grenade_script.granade_loaded ? Gun_Reload_Fwd : Gun_Reload_Back);
        m16_grenade_reloaded = false;
    }

    private IEnumerable<Wait> EjectCase()
    {
        yield return Wait.Seconds(0.2f);
        // AskForAdvert swallows a failure, so the steps below still run and anim_run is cleared.
        AskForAdvert(ref m16_grenade_trigger_script.P, LaunchesPerAdvert);
        Show(m16_grenade_script.InBreech, false);
        m16_grenade_script.Current?.Object.Get<ClipPlayer>().Play("shell_out");
        After(0.6f, () => Play(Grenade_Fall));
        anim_run = false;
    }

    private static IEnumerable<Wait> Kicking(IEnumerable<Wait> jolt)
    {
        shakeRotate.Switch(true);
        foreach (var wait in jolt) yield return wait;
        // Gives the settling kick time to act: an ejection takes 0.08 + 0.55 + 0.6 = 1.23 s before
        // the switch goes off.
        yield return Wait.Seconds(0.6f);
        shakeRotate.Switch(false);
    }
}
