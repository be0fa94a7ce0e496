namespace Brasslock.Game;

/// <summary>The shotgun family's shell or grenade, which is dragged into the weapon or loaded by tool button.</summary>
public sealed class DragObject : DraggedRound
{
    /// <summary>The load lock: an insertion is running.</summary>
    [PerWeapon] public static bool animRun;

    [PerWeapon] public static bool prstDole;

    /// <summary>A shake hint has been asked for ("pozvan") since the last one ended.</summary>
    [PerWeapon] public static bool ShakePozvan;

    /// <summary>A grenade is in.</summary>
    [PerWeapon] public static bool grIn;

    public bool leverAction, breakGun, launcher;

    protected override ref bool Loading => ref animRun;
    protected override ref bool FingerOn => ref prstDole;
    protected override ref bool GrenadeIn => ref grIn;
    protected override bool ZoneIsOpen => !breakGun || swipeLockShotgun.locked;

    private static bool MagazineHasRoom => bulletsNo.Bullets < bulletsNo.max_bullets;

    /// <summary>A chambered round leaves its place in the magazine free; the break gun has only the chamber.</summary>
    private bool TakesExtraRound => !breakGun && gizmoShotgun.OnceReloaded && bulletsNo.Bullets < bulletsNo.max_bullets + 1;

    /// <summary>"Add a round".</summary>
    public void DodajMetak()
    {
        prstDole = true;
        if (MagazineHasRoom || TakesExtraRound) UbaciMetak();
        else NeIdeAnim();
    }

    public IEnumerable<Wait> ShowgParts()
    {
        yield return Wait.Seconds(0.33f);
        grIn = true;
        Show("gPart", true);
        Scene.Get<Label>(RoundDisplay.LabelName).Text = "1/1";
        animRun = entered = false;
    }

    protected override void Dropped()
    {
        if (entered && (MagazineHasRoom || TakesExtraRound && gizmoShotgun.desno)) UbaciMetak();
        else NeIdeAnim();
    }

    /// <summary>"Put the round in".</summary>
    private void UbaciMetak()
    {
        if (animRun || !ZoneIsOpen || launcher && !gizmoShotgun.desno)
        {
            NeIdeAnim();
            return;
        }
        Clips.Play(MousePress ? "GranUlazi" : "GranUlazi2");
        Run(Insertion(quick: MousePress));
        bulletsNo.Bullets++;
        MousePress = entered = false;
        animRun = true;
    }

    private IEnumerable<Wait> Insertion(bool quick)
    {
        yield return Wait.Seconds(quick ? 0.5f : 1.05f);
        if (leverAction && Scene.Find<StatePlayer>("LoadingGate1") is { } gate)
        {
            gate.Play("gateOpen");
            yield return Wait.Seconds(0.21f);
            gate.Play("gateClosed");
        }
        if (quick && breakGun) yield return Wait.Seconds(0.18f);
        zvukPatrona();
        yield return Wait.Seconds(leverAction ? 0.75f : 0.35f);
        Clips.Play("GranSpawn");
        animRun = false;
    }

    /// <summary>"The sound of the cartridge": it is seated.</summary>
    private void zvukPatrona()
    {
        Play(grenadeIn);
        if (breakGun) Show("MetakCev", true);
        if (ShakePozvan) return;
        ShakePozvan = true;
        Scene.Send("rel_button", "InstShake");
    }

    /// <summary>"It does not go": the refusal. A running insertion keeps the item.</summary>
    private void NeIdeAnim()
    {
        MousePress = false;
        Refuse();
    }
}
