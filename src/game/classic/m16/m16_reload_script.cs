/*
 * Works the M-16's charging handle in two steps. Press strokes back and may eject; Release strokes
 * forward and may chamber, and IsBack keeps the two in turn.
 */
namespace Brasslock.Game;

/// <summary>The M-16's charging handle, which chambers only as it closes and throws nothing past a closed dust cover.</summary>
public sealed class m16_reload_script() : ClassicHandle(Values)
{
    private static readonly ActionRow Values = new(
        [new("m16_016_reload_part_button", "m16_reload_pipe_back"), new("m16_016_reload_part", "m16_reload_panel_back", 1)],
        [new("m16_016_reload_part_button", "m16_reload_pipe_fwd"), new("m16_016_reload_part", "m16_reload_panel_fwd", 1)],
        new(0.11f, 1.7f), new(0.16f, 0))
    { Round = (0.01f, 1) };

    [PerWeapon] public static bool m16_reloaded, m16_OnceReloaded;

    public ref Sound? Bullet_Fall => ref Bull_Fall;
    public override ref bool IsBack => ref m16_reloaded;
    public override ref bool Chambered => ref m16_OnceReloaded;

    protected override void Press()
    {
        if (IsBack) return;
        StrokeBack();
        IsBack = true;
        // Behind a closed cover the stroke still runs, but nothing is ejected and Chambered keeps
        // its value.
        if (Chambered && m16_panel_up_down_open_close.m16_panel_opened && Rounds > 0) Eject();
    }

    /// <summary>
    /// A round already chambered stays so; otherwise CanFeed decides. Both flags change together,
    /// after the stroke and the picture.
    /// </summary>
    protected override void Release()
    {
        if (!IsBack) return;
        StrokeForward();
        ShowRoundIf(Rounds > 0);
        (IsBack, Chambered) = (false, Chambered || CanFeed);
    }

    protected override IEnumerable<Wait> Landing() => Bullet_Falls();

    private IEnumerable<Wait> Bullet_Falls() => Bullets_Fall();
}
