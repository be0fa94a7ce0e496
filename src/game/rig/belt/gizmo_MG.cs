/*
 * Turns strokes of the charging handle into a chambered round and a running motor. A finger swipe
 * or the pair ReloadBack and ReloadFwd ends in StrokeBack or StrokeForward, and Move refuses a
 * stroke towards the side where the handle already is. The forward stroke sets OnceReloaded, which
 * the trigger needs to fire, and runs StartMotor; the back stroke clears it and runs StopMotor.
 * Both routines act after delays and look at the round count again when they wake.
 */
namespace Brasslock.Game;

/// <summary>The belt gun's charging handle: a stroke back and a stroke forward chamber a round and start the motor.</summary>
public sealed class gizmo_MG : WeaponPart
{
    private const float SwipeBand = 0.8f;

    /// <summary>A round is chambered.</summary>
    [PerWeapon] public static bool OnceReloaded;

    [PerWeapon] public static bool prstDole;

    public Sound? Gun_Reload_Back, Gun_Reload_Fwd, off, Bull_Fall;

    /// <summary>The round seen at the handle.</summary>
    public SceneObject metakCev = null!;

    /// <summary>The handle is forward ("to the right").</summary>
    private bool ruckaDesno = true;

    private bool NaKlik;
    private Vector2 pressPoint;

    private static bool HasRounds => bulletsNo_MG.Bullets > 0;

    /// <summary>The preset ends a ramp of the gear that runs the other way.</summary>
    public static void SwitchMotor(bool on)
    {
        if (on) _rotateRev.mnozilac = 0.97f;
        else _rotateRev.SlowFrom(3.1f);
        _rotateRev.animReady = on;
    }

    public static void ShowPressure(bool on) => Scene.Get<StatePlayer>("Gauge").Play(on ? "gaugeOn" : "gaugeOff");

    /// <summary>
    /// Sends by object and method name, so static code reaches the handle's instance; renaming
    /// ugasiEff is safe only through nameof.
    /// </summary>
    public static void RequestMotorStop() => Scene.Send("rel_button", nameof(ugasiEff));

    public void ReloadBack()
    {
        NaKlik = true;
        StrokeBack();
    }

    public void ReloadFwd()
    {
        NaKlik = false;
        StrokeForward();
    }

    /// <summary>"Switch the effect off": stops the motor.</summary>
    public void ugasiEff() => Run(StopMotor());

    public void BulletsAnim() => Emit("Meci", 1);

    public IEnumerable<Wait> WaitCaure()
    {
        yield return Wait.Seconds(0.01f);
        BulletsAnim();
        ShowRound(false);
        if (!HasRounds) OnceReloaded = false;
        yield return Wait.Seconds(0.05f);
        if (HasRounds) ShowRound(true);
    }

    public IEnumerable<Wait> Bullets_Fall()
    {
        yield return Wait.Seconds(0.8f);
        Play(Bull_Fall?.At(volume: 0.5f));
    }

    protected override (float Pitch, float Volume) Voice => (1.1f, 1);

    protected override void Started()
    {
        (OnceReloaded, prstDole) = (false, false);
        ShowRound(false);
    }

    protected override void FingerDown()
    {
        if (!NaKlik) pressPoint = Input.Position;
        prstDole = true;
        shakeRotate.Kick(0.25f, 0.05f);
    }

    protected override void FingerUp()
    {
        prstDole = false;
        // Between ReloadBack and ReloadFwd the release counts as an empty swipe, and pressPoint is
        // not updated either.
        var swipe = NaKlik ? default : Swipe.From(pressPoint);
        if (swipe.IsLeft(SwipeBand)) StrokeBack();
        if (swipe.IsRight(SwipeBand)) StrokeForward();
    }

    private static IEnumerable<Wait> StartMotor()
    {
        yield return Wait.Seconds(0.3f);
        // The belt can run out during the wait, and an empty gun must not spin up.
        if (!HasRounds) yield break;
        SwitchMotor(true);
        yield return Wait.Seconds(0.9f);
        ShowPressure(true);
        Log.Info("SPEED UP PROSAO");
    }

    private static IEnumerable<Wait> StopMotor()
    {
        yield return Wait.Seconds(0.3f);
        // With no rounds the gear is left to whoever emptied the belt (EndBelt switches it off
        // itself); the gauge still drops, 0.7 s after the request.
        if (HasRounds)
        {
            SwitchMotor(false);
            Log.Info("SPEED DOWN PROSAO");
        }
        yield return Wait.Seconds(0.4f);
        ShowPressure(false);
    }

    private void StrokeBack()
    {
        if (!Move(forward: false, "rel_part_back", Gun_Reload_Back)) return;
        shakeRotate.Kick(0.88f, 0.016f);
        if (OnceReloaded && HasRounds) ShowRound(true);
        // Reads OnceReloaded before the next line clears it, so the motor is stopped only if a
        // round was chambered.
        if (OnceReloaded) ugasiEff();
        OnceReloaded = false;
    }

    private void StrokeForward()
    {
        if (ruckaDesno) Log.Info("Rucka je desno");
        if (!Move(forward: true, "rel_part_fwd", Gun_Reload_Fwd)) return;
        shakeRotate.Kick(0, 0.055f);
        // The handle has moved and sounded by now; without a belt or rounds the stroke just
        // chambers nothing.
        if (!HasRounds || !clip_script_MG.clip) return;
        // After a quick back and forward stroke StopMotor may still be waiting. It acts 0.3 and
        // 0.7 s after its stroke, StartMotor 0.3 and 1.2 s after the later one, so the start has
        // the last word.
        if (!OnceReloaded) Run(StartMotor());
        OnceReloaded = true;
    }

    private bool Move(bool forward, string clip, Sound? sound)
    {
        // With the handle forward, a forward stroke gives true != true, so nothing moves, "off" is
        // played and the caller stops.
        bool moves = ruckaDesno != forward;
        if (moves) Clips.Play(clip);
        Play(moves ? sound : off);
        ruckaDesno = forward;
        return moves;
    }

    private void ShowRound(bool shown) => metakCev.Get<Sprite>().Enabled = shown;
}
