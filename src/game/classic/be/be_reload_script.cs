/*
 * Describes the Beretta's slide as one clip back and another forward, and stores its open and
 * chambered states in static flags for the shared slide logic.
 */
namespace Brasslock.Game;

/// <summary>The Beretta's slide.</summary>
public sealed class be_reload_script() : PistolSlide(Values)
{
    private static readonly ActionRow Values = new(
        [new("be_004_reload_part", "be_reload_part_back")],
        [new("be_004_reload_part", "be_reload_part_fwd")],
        new(0.11f, 2), new(0.16f, 0))
    { Round = (0.13f, 0.8f) };

    [PerWeapon] public static bool be_reloaded, be_OnceReloaded;

    public override ref bool IsBack => ref be_reloaded;
    public override ref bool Chambered => ref be_OnceReloaded;
}
