/*
 * Gives the shared magazine logic the Glock's clip names and timings, with ClickGl as the seated
 * flag.
 */
namespace Brasslock.Game;

/// <summary>The Glock's magazine.</summary>
public sealed class gl_clip_button_script() : ClassicMagazine(Values)
{
    private static readonly MagazineRow Values = new("gl_003_clip", "gl_clip_off", "gl_clip_on", new(0.12f, 0.5f), 0.09f, new(0.1f, -1.6f))
    {
        OnLift = true,
        SoundsAt = MagazineRow.Moment.Kick,
    };

    [PerWeapon] public static bool ClickGl;

    /// <summary>
    /// Both names refer to the shared sound fields, so setting one here changes what the base class
    /// holds.
    /// </summary>
    public ref Sound? Clip_Down => ref clip_out;
    public ref Sound? Clip_Up => ref clip_in;
    public override ref bool Seated => ref ClickGl;
}
