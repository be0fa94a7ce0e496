/*
 * Supplies the Uzi's magazine row and seated flag to the shared magazine class, and sets a shake
 * rotation of its own.
 */
namespace Brasslock.Game;

/// <summary>The Uzi's magazine.</summary>
public sealed class uz_clip_button() : ClassicMagazine(Values)
{
    private static readonly MagazineRow Values = new("uz_005_clip_full", "uz_clip_down", "uz_clip_up", new(0.12f, -0.4f), 0.09f, null)
    {
        Button = "uz_005_clip_button",
        ButtonSoundsIn = true,
    };

    [PerWeapon] public static bool uz_clip;

    public override ref bool Seated => ref uz_clip;

    protected override void Started()
    {
        // Runs first, so that nothing in the base start can overwrite the rotation set below.
        base.Started();
        shakeRotate.rotate = -0.4f;
    }
}
