namespace Brasslock.Game;

/// <summary>The trigger of a rifle or sub-machine gun: single shots or automatic fire, as the lever says.</summary>
public abstract class ClassicRifleTrigger(TriggerRow row, CycleRow cycle) : SelfLoadingTrigger(row, cycle, interval: 2.1f)
{
    /// <summary>This press has had its single shot ("has fired a single one, fire no more").</summary>
    private bool opalio_single_ne_pucaj_vise;

    /// <summary>Shots since the barrel last smoked.</summary>
    private int bFired;

    private SceneObject? teloObj;

    /// <summary>The object whose own source plays the shot, each cutting off the last ("telo" is the body).</summary>
    public virtual string? ShotSource => null;

    protected SoundSource? teloSnd { get; private set; }

    /// <summary>The pitch of the shot on its own object's source.</summary>
    protected virtual float ShotPitch => 1;

    /// <summary>The last round smokes when it ends a string of more shots than this.</summary>
    protected virtual int? SmokesAfter => null;

    /// <summary>A finger on another part holds the trigger off.</summary>
    protected virtual bool IsHindered => false;

    protected override void Activated()
    {
        base.Activated();
        teloObj = ShotSource is null ? null : Scene.Get(ShotSource);
        teloSnd = teloObj?.Get<SoundSource>();
        teloSnd?.Sound = teloSnd.Sound?.At(ShotPitch);
    }

    protected override void FingerHeld()
    {
        if (!IsHindered) base.FingerHeld();
    }

    protected override void FingerUp()
    {
        base.FingerUp();
        if (Rounds > 0) Breech.BulletOn();
        opalio_single_ne_pucaj_vise = false;
    }

    protected override bool TriesToFire()
    {
        if (Lever!.SingleShots is not true) return Lever.SingleShots is false;
        bool first = !opalio_single_ne_pucaj_vise;
        opalio_single_ne_pucaj_vise = true;
        return first;
    }

    protected override void SoundShot()
    {
        if (teloSnd is null) base.SoundShot();
        else teloSnd.Play();
    }

    protected override void Discharge()
    {
        base.Discharge();
        bFired++;
        if (Rounds != 1 || !(bFired > SmokesAfter)) return;
        PlayEffect("SmokeF");
        bFired = 0;
    }
}
