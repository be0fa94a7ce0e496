namespace Brasslock.Game;

/// <summary>The musket's rear trigger, which must be pressed and let go before the front one will do anything.</summary>
public sealed class setTrigger : WeaponPart
{
    [PerWeapon] public static bool isSet, prstDole;

    public Sound? trigPress, trigRelease, Off;

    protected override void Activated() => SlowsTo();

    /// <summary>A musket that needs no setting stays set, whichever of its two triggers starts first.</summary>
    protected override void Started() => (isSet, prstDole) = (Scene.Find<triggerFlint>("trigger") is { setTriggerBool: false }, false);

    protected override void FingerDown()
    {
        prstDole = true;
        Play(isSet ? Off : trigPress);
        if (isSet) return;
        States.Play("setTriggerBack");
        Scene.Get<StatePlayer>("Okidac").Play("setMainTrig");
    }

    protected override void FingerUp()
    {
        prstDole = false;
        if (isSet) return;
        States.Play("setTriggerFwd");
        Play(trigRelease);
        isSet = true;
    }
}
