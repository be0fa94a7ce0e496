/*
 * Tracks whether the M-16's dust cover is open and swaps its two pictures to match. A tap toggles
 * it and the safety sets it, both through Flip; the trigger and the charging handle read the flag.
 */
namespace Brasslock.Game;

/// <summary>The M-16's dust cover, which must be open for the rifle to fire.</summary>
public sealed class m16_panel_up_down_open_close : WeaponPart
{
    public const string Closed = "m16_016_reload_part_panel_up", Open = "m16_016_reload_part_panel_down";

    [PerWeapon] public static bool m16_panel_opened, pDole;

    public Sound? Panel_Open_Closed;

    private static SoundSource Source => Scene.Get<SoundSource>(Closed);

    /// <summary>
    /// Sets rather than toggles, so repeating a state only sounds again.
    /// </summary>
    public static void Flip(bool open, Sound? sound, float pitch = 1)
    {
        m16_panel_opened = open;
        Show(Closed, !open);
        Show(Open, open);
        Source.PlayOnce(sound?.At(pitch));
    }

    protected override void Started() => (m16_panel_opened, pDole) = (false, false);

    protected override void FingerDown() => pDole = true;

    protected override void FingerUp()
    {
        pDole = false;
        Flip(!m16_panel_opened, Panel_Open_Closed, pitch: 1.15f);
    }
}
