/*
 * Adds to ClassicMagazine a finger flag that holds off the M-16's trigger, and a reset of the
 * charging handle's flag on removal.
 */
namespace Brasslock.Game;

/// <summary>The M-16's magazine.</summary>
public sealed class m16_clip_script() : ClassicMagazine(Values)
{
    private static readonly MagazineRow Values = new("m16_016_clip_empty", "m16_clip_down", "m16_clip_up", new(0.12f, 0.5f), 0.13f, new(0.09f, -1.6f));

    [PerWeapon] public static bool m16_clip, pDole;

    public ref Sound? ClipDown => ref clip_out;
    public ref Sound? ClipUp => ref clip_in;
    public override ref bool Seated => ref m16_clip;

    protected override void SetFingerDown(bool down) => pDole = down;

    protected override void TakeOut()
    {
        base.TakeOut();
        // Lets the handle's next Press stroke back instead of returning early.
        Breech.IsBack = false;
    }
}
