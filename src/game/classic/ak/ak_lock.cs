/*
 * Supplies the shared selector with four turning clips and four static flags, one for each state
 * it moves through.
 */
namespace Brasslock.Game;

/// <summary>The AK-47's selector, on which automatic fire comes before single shots.</summary>
public sealed class ak_lock() : ClassicSelector("AK_007_lock", "ak_mode_locked-auto", "ak_mode_auto-semi", "ak_mode_semi-auto", "ak_mode_auto-locked")
{
    public static bool ak_locked, ak_auto, ak_semi, ak_round;
    [PerWeapon] public static bool pDole;

    /// <summary>
    /// The middle position is automatic here, so the shared answer is turned round; a null answer
    /// stays null.
    /// </summary>
    public override bool? SingleShots => !base.SingleShots;
    public override ref bool Safe => ref ak_locked;
    protected override ref bool Middle => ref ak_auto;
    protected override ref bool Far => ref ak_semi;
    protected override ref bool Returning => ref ak_round;

    protected override void SetFingerDown(bool down) => pDole = down;
}
