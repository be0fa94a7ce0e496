/*
 * Describes the MP5's handle for the shared feeding logic, which keeps its open and chambered
 * states in the static flags here.
 */
namespace Brasslock.Game;

/// <summary>The MP5's charging handle.</summary>
public sealed class he_reload_script() : FeedingHandle(Values)
{
    /// <summary>
    /// Both directions list two objects, so the panel travels with the handle.
    /// </summary>
    private static readonly ActionRow Values = new(
        [new("he_008_reload_part", "he_reload_part_back"), new("he_008_reload_panel", "he_reloading_panel_back")],
        [new("he_008_reload_part", "he_reload_part_fwd"), new("he_008_reload_panel", "he_reloading_panel_fwd")],
        new(0.2f, 1.5f), new(0.14f, 0))
    { Round = (0.01f, 0.55f) };

    [PerWeapon] public static bool he_reloaded, he_OnceReloaded;

    public override ref bool IsBack => ref he_reloaded;
    public override ref bool Chambered => ref he_OnceReloaded;
}
