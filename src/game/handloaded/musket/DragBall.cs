namespace Brasslock.Game;

/// <summary>The musket's ball ("zrno"), which goes in after the powder and stays there until the shot.</summary>
public sealed class DragBall : MuzzleItem
{
    [PerWeapon] public static bool zrnoIn, prstDole;

    /// <summary>The load lock: it is going in.</summary>
    [PerWeapon] public static bool animRun;

    /// <summary>Hint points while there is no powder: in the firing pose, and in the loading pose.</summary>
    public Vector2 helpPosBarut, helpNapunjen;

    protected override bool FollowsFinger => !zrnoIn;
    protected override float HintDelay => 0.25f;

    protected override Vector2? HintPoint => (rifleRotate.musketRot, DragBarut.powdered, zrnoIn) switch
    {
        (true, false, _) => helpNapunjen,
        (true, true, false) => helpPositionCev,
        (true, true, true) => ChargedHintPoint,
        (false, _, false) => helpPosBarut,
        (false, true, true) => LevelHintPoint,
        _ => null,
    };

    public void DodajMetak()
    {
        prstDole = true;
        LoadByButton(zrnoIn);
    }

    public void PrstGore() => prstDole = false;

    /// <summary>Lays a new ball on the tray, unless one is still in the barrel.</summary>
    public void Respawn()
    {
        Object.Get<TouchArea>().Enabled = !zrnoIn;
        if (zrnoIn) return;
        States.Play("zrnoSpawn");
        Object.Get<Sprite>().Enabled = true;
    }

    protected override void Activated()
    {
        animRun = false;
        Respawn();
        base.Activated();
    }

    protected override void Started() => zrnoIn = animRun = prstDole = false;

    protected override void SetFingerDown(bool down) => prstDole = down;

    protected override void Dropped()
    {
        bool atMuzzle = entered;
        if (atMuzzle && DragBarut.powdered && !zrnoIn)
        {
            UbaciMetak();
            return;
        }
        NeIdeAnim();
        if (!atMuzzle)
        {
            if (rifleRotate.musketRot || !triggerFlint.IsFullyLoaded) ToggleHint();
        }
        else if (!HandIsShown && DragBarut.powdered == zrnoIn)
        {
            PozHelp();
        }
    }

    protected override IEnumerable<Wait> idleAnim()
    {
        if (zrnoIn) yield break;
        yield return Wait.Seconds(0.1f);
        States.Play("zrnoSpawn");
    }

    private void UbaciMetak()
    {
        if (MuzzleIsBusy)
        {
            NeIdeAnim();
            return;
        }
        if (rifleRotate.musketRot) Insert(States, "zrnoInShort", "zrnoIn", slowSound: 0.5f);
        else Insert(States, "zrnoInShort2", "zrnoIn2", slowSound: 0.5f);
        zrnoIn = animRun = true;
        SingleShot.Show(loaded: true);
        After(1, () => (Object.Get<TouchArea>().Enabled, animRun) = (!zrnoIn, false));
    }
}
