/*
 * Gives PistolSlide the plain pistol's strokes, kicks and state flags.
 */
namespace Brasslock.Game;

/// <summary>The plain pistol's slide.</summary>
public sealed class hg_reload_script() : PistolSlide(Values)
{
    /// <summary>
    /// Both strokes share one clip: speed 1 plays it from the start and -1 from its end, so closing
    /// is opening in reverse.
    /// </summary>
    private static readonly ActionRow Values = new(
        [new("hg_002_reload_part", "hg_reload_part_back", 1, Fades: true)],
        [new("hg_002_reload_part", "hg_reload_part_back", -1, Fades: true)],
        new(0.11f, 2.1f), new(0.16f, 0))
    { Round = (0.135f, 0.9f) };

    [PerWeapon] public static bool reloaded, OnceReloaded;

    public ref Sound? Clip_Back => ref Gun_Reload_Back;
    public ref Sound? Clip_Fwd => ref Gun_Reload_Fwd;
    public override ref bool IsBack => ref reloaded;
    public override ref bool Chambered => ref OnceReloaded;
}
