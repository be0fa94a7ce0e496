/*
 * Sets up ClassicMagazine for the plain pistol.
 */
namespace Brasslock.Game;

/// <summary>The plain pistol's magazine.</summary>
public sealed class hg_clip_button_script() : ClassicMagazine(Values)
{
    /// <summary>
    /// SoundsAt keeps its default, Tap, so insertion sounds at once, 0.09 s before the seating
    /// kick.
    /// </summary>
    private static readonly MagazineRow Values = new("hg_002_clip", "hg_clip_down", "hg_clip_up", new(0.12f, 0.5f), 0.09f, new(0.09f, -1.7f))
    {
        OnLift = true,
    };

    [PerWeapon] public static bool click;

    public ref Sound? Clip_Out => ref clip_out;
    public ref Sound? Clip_In => ref clip_in;
    public override ref bool Seated => ref click;
}
