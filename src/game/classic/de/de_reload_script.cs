/*
 * Describes the Desert Eagle's slide for the shared slide logic and holds its open and chambered
 * flags.
 */
namespace Brasslock.Game;

/// <summary>The Desert Eagle's slide.</summary>
public sealed class de_reload_script() : PistolSlide(Values)
{
    /// <summary>
    /// The slide has one clip, given 1 to open and -1 to close.
    /// </summary>
    private static readonly ActionRow Values = new(
        [new("de_017_reload_part", "de_reload_part_back", 1, Fades: true)],
        [new("de_017_reload_part", "de_reload_part_back", -1, Fades: true)],
        new(0.11f, 2), new(0.14f, 0))
    { Round = (0.115f, 0.9f) };

    [PerWeapon] public static bool de_reloaded, de_OnceReloaded;

    public override ref bool IsBack => ref de_reloaded;
    public override ref bool Chambered => ref de_OnceReloaded;
}
