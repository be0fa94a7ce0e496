namespace Brasslock.Game;

/// <summary>The musket's hammer, which taps raise to half and to full cock, and only the trigger lets down.</summary>
public sealed class orozFlint : WeaponPart
{
    [PerWeapon] public static bool halfCocked, cocked;

    public Sound? cock, cockOFF;

    public void LockState()
    {
        if (cocked)
        {
            Play(cockOFF);
            return;
        }
        (cocked, halfCocked) = (halfCocked, !halfCocked);
        States.Play(cocked ? "orozFullCock" : "orozHalfCock");
        Play(cock);
        if (cocked) Scene.Get<StatePlayer>("Gauge2").Play("gauge2On");
    }

    protected override void Activated() => SlowsTo(0.5f);

    protected override void Started() => cocked = halfCocked = false;

    protected override void FingerDown() => LockState();
}
