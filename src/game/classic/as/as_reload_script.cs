/*
 * Describes the assault rifle's handle for the shared handle logic, which keeps its open and
 * chambered states in the static flags here.
 */
namespace Brasslock.Game;

/// <summary>The assault rifle's charging handle.</summary>
public sealed class as_reload_script() : PlainHandle(Values)
{
    /// <summary>
    /// Both directions list two objects, so the panel travels with the handle.
    /// </summary>
    private static readonly ActionRow Values = new(
        [new("as_006_reloading_button", "as_reload_part_back"), new("as_006_panel", "as_panel_back")],
        [new("as_006_reloading_button", "as_reload_part_fwd"), new("as_006_panel", "as_panel_fwd")],
        new(0.11f, 1.6f), new(0.13f, 0))
    { Round = (0.06f, 0.8f) };

    [PerWeapon] public static bool as_reloaded, as_OnceReloaded;

    public override ref bool IsBack => ref as_reloaded;
    public override ref bool Chambered => ref as_OnceReloaded;
}
