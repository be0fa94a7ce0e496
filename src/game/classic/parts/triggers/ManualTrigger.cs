namespace Brasslock.Game;

/// <summary>A trigger that fires once for each cycle of a hand-worked action, and leaves the case in the chamber.</summary>
public abstract class ManualTrigger(TriggerRow row) : ClassicTrigger(row, interval: 0.15f)
{
    /// <summary>The chamber holds a fired case.</summary>
    public abstract ref bool Fired { get; }

    protected override bool CanFire => !Breech.IsBack && !Fired && base.CanFire;
    protected override int UnmetConditions => CountOf(!Breech.Chambered, Fired, Rounds == 0);

    protected override void Discharge()
    {
        Fired = true;
        if (Rounds == 1) Breech.BulletOff();
    }
}
