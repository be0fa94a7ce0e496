/*
 * Runs the M-16's safety through ClassicSafety and makes the dust cover follow it; pDole hinders
 * the trigger while set.
 */
namespace Brasslock.Game;

/// <summary>The M-16's safety, which also opens and closes the dust cover.</summary>
public sealed class m16_lock() : ClassicSafety("m16_016_lock", "m16_safe-fire", "m16_fire-safe")
{
    public static bool m16_locked = true, m16_fire;
    [PerWeapon] public static bool pDole;

    public Sound? Panel_Open_Closed;

    public override ref bool Safe => ref m16_locked;
    protected override ref bool Ready => ref m16_fire;

    protected override (float Pitch, float Volume) Voice => (0.85f, 1);

    protected override void SetFingerDown(bool down) => pDole = down;

    protected override void FingerUp()
    {
        base.FingerUp();
        // Read after the base has run, which reaches m16_fire through Ready, so the cover follows
        // the state the tap leaves.
        m16_panel_up_down_open_close.Flip(m16_fire, Panel_Open_Closed);
    }
}
