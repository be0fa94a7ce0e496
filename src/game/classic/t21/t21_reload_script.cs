/*
 * Supplies the TAR-21's charging handle with its clips, timings and state flags, while the base
 * class runs the strokes.
 */
namespace Brasslock.Game;

/// <summary>The TAR-21's charging handle.</summary>
public sealed class t21_reload_script() : FeedingHandle(Values)
{
    private static readonly ActionRow Values = new(
        [new("t21_009_reload_part", "t21_reload_part_back")],
        [new("t21_009_reload_part", "t21_reload_part_fwd")],
        new(0.11f, 1.7f), new(0.16f, 0))
    { Round = (0.05f, 0.9f) };

    [PerWeapon] public static bool t21_reloaded, t21_OnceReloaded;

    public ref Sound? Bullets_falls => ref Bull_Fall;
    public override ref bool IsBack => ref t21_reloaded;
    public override ref bool Chambered => ref t21_OnceReloaded;

    /// <summary>
    /// The landing step is the inherited Bullets_Fall, reached through Bullets.
    /// </summary>
    protected override IEnumerable<Wait> Landing() => Bullets();

    private IEnumerable<Wait> Bullets() => Bullets_Fall();
}
