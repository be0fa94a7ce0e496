/*
 * Overrides both halves of the handle's stroke: a press pulls it back and ejects a chambered
 * round, a lift lets it forward and may chamber one. IsBack links the two, so a second press
 * before the lift does nothing.
 */
namespace Brasslock.Game;

/// <summary>The Uzi's charging handle, which closes on every lift and chambers only from a seated magazine.</summary>
public sealed class uz_reload_script() : ClassicHandle(Values)
{
    private static readonly ActionRow Values = new(
        [new("uz_005_reloading_button", "uz_reload_part_back")],
        [new("uz_005_reloading_button", "uz_reload_part_fwd")],
        new(0.11f, 2), new(0.14f, 0))
    { Round = (0.06f, 0.55f) };

    [PerWeapon] public static bool uz_reloaded, uz_OnceReloaded;

    public override ref bool IsBack => ref uz_reloaded;
    public override ref bool Chambered => ref uz_OnceReloaded;

    protected override void Press()
    {
        if (IsBack) return;
        StrokeBack();
        IsBack = true;
        if (Chambered && Rounds > 0) Eject();
        // Must follow the ejection test: set earlier, it would make a pull on an empty chamber
        // eject a round.
        if (Magazine.Seated) Chambered = true;
    }

    protected override void Release()
    {
        if (IsBack)
        {
            StrokeForward();
            (IsBack, Chambered) = (false, Chambered || CanFeed);
        }
        if (Chambered && CanFeed) BulletOn();
    }
}
