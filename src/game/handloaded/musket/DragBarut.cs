/*
 * Takes the powder flask from a drop or a tool button through to a charged barrel. Both ways end
 * in Dropped, which pours only if the flask is at the muzzle and rifleRotate.musketRot is set;
 * otherwise the flask goes back and a hint is started or stopped. The static flags are shared:
 * ramrod, trigger and cap read powdered, and animRun holds up the other muzzle work.
 */
namespace Brasslock.Game;

/// <summary>The musket's powder flask, which pours once into the tilted barrel.</summary>
public sealed class DragBarut : MuzzleItem
{
    [PerWeapon] public static bool powdered, prstDole;

    /// <summary>The load lock: it is pouring.</summary>
    [PerWeapon] public static bool animRun;

    /// <summary>Hint points: the body to tilt, the step after the powder, and the set trigger.</summary>
    public Vector2 helpPositionRot, helpPosNapunjen, setTrigPos;

    protected override Vector2? HintPoint => (rifleRotate.musketRot, powdered, DragBall.zrnoIn) switch
    {
        (true, false, _) => helpPositionCev,
        (true, true, false) => helpPosNapunjen,
        (true, true, true) => ChargedHintPoint,
        (false, false, false) => helpPositionRot,
        (false, true, false) when !sipkaFlint.rodRammed && !DragCap.capOn => helpPositionRot,
        (false, true, true) => LevelHintPoint,
        _ => null,
    };

    /// <summary>"Add powder".</summary>
    public void DodajBarut() => LoadByButton(powdered);

    public void SetTrigerHelp()
    {
        if (showTips.tipsOn && !HandIsShown) ShowHand(setTrigPos);
    }

    protected override void Activated()
    {
        animRun = false;
        Clips.Play("barutIdle");
        base.Activated();
    }

    protected override void Started() => powdered = animRun = prstDole = false;

    protected override void SetFingerDown(bool down) => prstDole = down;

    protected override void Dropped()
    {
        if (entered && rifleRotate.musketRot)
        {
            UbaciMetak();
            return;
        }
        // Worked out before NeIdeAnim, which clears entered and would make this always take the
        // second branch.
        bool insists = entered ? powdered && DragBall.zrnoIn && DragCap.capOn && !sipkaFlint.rodRammed : triggerFlint.IsFullyLoaded;
        NeIdeAnim();
        if (insists) PozHelp();
        else ToggleHint();
    }

    protected override IEnumerable<Wait> idleAnim()
    {
        yield return Wait.Seconds(0.05f);
        Clips.Play("barutIdle");
    }

    private void UbaciMetak()
    {
        if (animRun || sipkaFlint.animRun || powdered)
        {
            NeIdeAnim();
            return;
        }
        Insert(Clips, "barutInShort", "barutIn", slowSound: 1);
        // The barrel counts as charged from the start of the clip, so a second drop is refused at
        // once. For the 5 seconds of animRun, MuzzleIsBusy also keeps the body from turning and
        // the rod from ramming.
        powdered = animRun = true;
        After(5, static () => animRun = false);
    }
}
