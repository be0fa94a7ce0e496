namespace Brasslock.Game;

/// <summary>A pistol's trigger: one shot a press, after the last of which the slide stays back.</summary>
public abstract class ClassicPistolTrigger(TriggerRow row, CycleRow cycle, float interval = 0.15f) : SelfLoadingTrigger(row, cycle, interval)
{
    public ref Sound? GUN_FIRE => ref GunShot;

    /// <summary>This press has fired its shot.</summary>
    protected abstract ref bool HasFired { get; }

    protected override bool CanFire => !HasFired && base.CanFire;
    protected override bool PressFires => CanFire && TriesToFire();
    protected override bool PullsWithEachClick => false;

    protected override void FingerUp()
    {
        if (Rounds > 0 && Breech.Chambered) Breech.BulletOn();
        base.FingerUp();
        HasFired = false;
    }

    protected override void BeginPress()
    {
        Pull();
        if (!Breech.IsBack) Hammer?.Fall();
        base.BeginPress();
    }

    protected override bool TriesToFire() => !main_init._unlimitAmmo || Magazine.Seated;

    protected override void BeginShotStep() => Pull();

    protected override void Discharge()
    {
        HasFired = true;
        base.Discharge();
        // Unlimited ammunition leaves the count at one, and the slide then closes again.
        if (Rounds == 1)
        {
            (Cycle.Cues[0] with { Speed = 4, Fades = true }).Play();
            Breech.IsBack = !main_init._unlimitAmmo;
        }
        if (Hammer is not { } hammer) return;
        hammer.b_trig_fwdX4();
        hammer.b_trig_back();
        hammer.Cocked = true;
    }

    protected override void CaseHasLeft()
    {
        if (Rounds > 0) ClassicCue.PlayAll(Breech.Row.Forward);
    }

    protected override void SoundClosing()
    {
        if (Rounds > 0) base.SoundClosing();
    }
}
