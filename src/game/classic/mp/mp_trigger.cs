/*
 * Fits ClassicRifleTrigger to the MP7 and adds the return of the reload part, which its cycle row
 * leaves out.
 */
namespace Brasslock.Game;

/// <summary>The MP7's trigger.</summary>
public sealed class mp_trigger() : ClassicRifleTrigger(Values, Cycling)
{
    private static readonly TriggerRow Values =
        new("mp_012_trigger", "mp_trigger_pull_up", "mp_trigger_pull_off", new("mp7_recoil_back", 2.5f, 0.05f) { Return = "mp7_recoil_fwd" });

    private static readonly CycleRow Cycling =
        new([new("mp_012_reload_part", "mp_reload_part_back", 0.5f)], CaseLeaves: 0.044f, CaseLands: 0.7f);

    [PerWeapon] public static bool pressed;
    public static int P;

    public override ref int Shots => ref P;
    protected override ref bool Pressed => ref pressed;
    public override string ShotSource => "mp_012_empty";
    private SceneObject mp_go3 => Breech.Object;
    private ClipPlayer he3 => mp_go3.Get<ClipPlayer>();

    protected override void ComeBack()
    {
        base.ComeBack();
        // The row's single cue plays this clip forward at 0.5; here it runs from its end at -0.52,
        // which brings the part back to its starting pose.
        he3.Play("mp_reload_part_back", from: 1, speed: -0.52f);
    }
}
