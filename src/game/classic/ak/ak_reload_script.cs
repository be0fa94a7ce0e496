/*
 * Describes the AK-47's handle as one clip back and one forward, and stores its open and chambered
 * states in static flags for the shared handle logic.
 */
namespace Brasslock.Game;

/// <summary>The AK-47's charging handle.</summary>
public sealed class ak_reload_script() : PlainHandle(Values)
{
    private static readonly ActionRow Values = new(
        [new("AK_007_reload_part", "ak_reload_part_back")],
        [new("AK_007_reload_part", "ak_reload_part_fwd")],
        new(0.19f, 2), new(0.14f, 0))
    { Round = (0.12f, 0.9f) };

    [PerWeapon] public static bool ak_reloaded, ak_OnceReloaded, pDole;

    public ref Sound? Bulls_Fall => ref Bull_Fall;
    public override ref bool IsBack => ref ak_reloaded;
    public override ref bool Chambered => ref ak_OnceReloaded;

    /// <summary>
    /// While this is set, ak_trigger counts as hindered.
    /// </summary>
    protected override void SetFingerDown(bool down) => pDole = down;
}
