namespace Brasslock.Game;

/// <summary>The switch that starts a motorised weapon or folds its knife.</summary>
/// <remarks>
/// It needs a touch area and the clips "turnOn" and "turnOff", and, unless it is <see cref="rhinno"/>, a <see cref="_rotateSaw"/> on "tocak".
/// A knife weapon names it "Dugme", gives its parent's parent the clip "KnifeOff" (from open to folded, with a first pose, since it also
/// runs backwards) and "noz" a source with the knife's sound. The bazooka names it "dugme", sets both steam jets, gives "svetlo" a source
/// with the click and the states "paliSvetla" and "gasiSvetla", and has a "trigger" that answers <c>gauge1On</c> and <c>gauge1Off</c>.
/// </remarks>
public sealed partial class startAnim : WeaponPart
{
    /// <summary>The knife is open.</summary>
    [PerWeapon] public static bool nozOtvoren;

    public bool bazuka, rhinno, rucniBacac;

    private Vector2 pressedAt;

    private bool HasKnife => rhinno || rucniBacac;
    private ClipPlayer NozAnim => field ??= Object.Parent!.Parent!.Get<ClipPlayer>();
    private SoundSource aud => field ??= Scene.Get<SoundSource>("noz");

    /// <summary>"Open the knife".</summary>
    public void OtvoriNoz() => MoveKnife(open: true);

    /// <summary>"Close the knife".</summary>
    public void ZatvoriNoz() => MoveKnife(open: false);

    protected override void Started()
    {
        nozOtvoren = readyToFire = false;
    }

    /// <summary>The routine that would have freed the switch has ended, and a knife weapon may have no wheel to do it.</summary>
    protected override void Deactivated() => _rotateSaw.animRun = false;

    protected override void FingerDown() => pressedAt = Input.Position;

    protected override void FingerUp()
    {
        if (_rotateSaw.animRun || !Object.IsActive) return;
        var swipe = Swipe.From(pressedAt);
        if (swipe.IsRight(0.76f)) Sideways(right: true);
        else if (swipe.IsLeft(0.75f)) Sideways(right: false);
        else if (!rhinno && (swipe.IsUp(0.6f) || swipe.IsDown(0.6f))) SwitchMotor(on: swipe.Y < 0);
    }

    private void Sideways(bool right)
    {
        if (HasKnife) MoveKnife(open: right);
        else SwitchMotor(on: !right);
    }

    private void SwitchMotor(bool on)
    {
        if (_rotateSaw.animacijaOn == on) return;
        _rotateSaw.animRun = true;
        if (bazuka)
        {
            if (on) tocakSteamOn();
            else tocakSteamOff();
            dugmeSvetloSrc.Play();
            return;
        }
        Clips.Play(on ? "turnOn" : "turnOff");
        _rotateSaw.animacijaOn = on;
    }

    private void MoveKnife(bool open)
    {
        if (nozOtvoren == open)
        {
            Log.Info(open ? "Noz Otvoren" : "Noz Zatvoren");
            KnifeSound(1.3f);
            return;
        }
        _rotateSaw.animRun = true;
        NozAnim.CrossFade("KnifeOff", from: open ? 1 : 0, speed: open ? -1 : 1);
        Clips.Play(open ? "turnOn" : "turnOff");
        KnifeSound(open ? 0.85f : 1.15f);
        nozOtvoren = open;
        After(1.55f, static () => _rotateSaw.animRun = false);
    }

    private void KnifeSound(float pitch) => aud.Play(aud.Sound?.At(pitch));
}
