namespace Brasslock.Game;

/// <summary>The musket's percussion cap, which goes on the nipple while the hammer is up.</summary>
public sealed class DragCap : MusketItem
{
    [PerWeapon] public static bool capOn, prstDole;

    /// <summary>The load lock: it is going on.</summary>
    [PerWeapon] public static bool animRun;

    /// <summary>Hint points: the hammer, and in the loading pose the powder and the ball.</summary>
    public Vector2 helpPosDecocked, helpNapunjen, helpPosNapunjen;

    protected override string ZoneTag => "cap";
    protected override bool FollowsFinger => !capOn;

    protected override Vector2? HintPoint =>
        rifleRotate.musketRot ? !DragBarut.powdered ? helpNapunjen : !DragBall.zrnoIn ? helpPosNapunjen : ChargedHintPoint
        : triggerFlint.IsFullyLoaded ? helpTrigPos
        : orozFlint.halfCocked && entered ? null
        : helpPosDecocked;

    /// <summary>"Put the cap on".</summary>
    public void StaviKapislu()
    {
        if (capOn)
        {
            Refuse();
            return;
        }
        entered = true;
        Dropped();
    }

    protected override void Activated()
    {
        animRun = false;
        if (!capOn) States.Play("capIdle");
        base.Activated();
    }

    protected override void Started() => capOn = animRun = prstDole = false;

    protected override void SetFingerDown(bool down) => prstDole = down;

    protected override void Dropped()
    {
        if (entered && (orozFlint.halfCocked || orozFlint.cocked))
        {
            UbaciMetak();
            return;
        }
        NeIdeAnim();
        ToggleHint();
    }

    protected override IEnumerable<Wait> idleAnim()
    {
        yield return Wait.Seconds(0.05f);
        States.Play("capIdle");
    }

    protected override void zvukPatrona() => Play(grenadeIn?.At(1.35f));

    private void UbaciMetak()
    {
        if (animRun)
        {
            NeIdeAnim();
            return;
        }
        // First, since the clip starts from where the cap stands under its parent.
        Object.SetParent(Scene.Get("Telo"));
        Object.LocalScale = Vector3.One;
        Insert(States, "capInShort", "capIn", slowSound: 0.5f);
        capOn = animRun = true;
        Object.Get<TouchArea>().Enabled = false;
        After(1.4f, static () => animRun = false);
    }
}
