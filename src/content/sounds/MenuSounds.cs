/*
 * Gives the menus four short clicks, each a recipe of one or two contacts.
 */
namespace Brasslock.Content;

/// <summary>The clicks of the menus.</summary>
[Sounds]
public static class MenuSounds
{
    public static readonly Sound Press = new Recipe("menu/press", Level.Faint, s => s.Hit(1.3f).FadeOut());
    public static readonly Sound Short = new Recipe("menu/short", Level.Faint, s => s.Mechanism(1, [new(0, 0.6f, 1.1f)]));
    /// <summary>
    /// The second contact comes 0.13 s later at twice the strength, after a scrape that fills the
    /// gap.
    /// </summary>
    public static readonly Sound Long = new Recipe("menu/long", Level.Click, s => s.Mechanism(0.9f, [new(0, 0.5f, 1.1f), new(0.13f, 1, 0.8f)], (0.02f, 0.1f)));
    public static readonly Sound Back = new Recipe("menu/back", Level.Faint, s => s.Mechanism(0.8f, [new(0, 0.7f, 1.2f), new(0.06f, 0.5f, 0.8f)]));
}
