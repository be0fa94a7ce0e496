/*
 * Names the Beretta's hammer and its clip for the shared hammer logic, which keeps the cocked
 * state in be_trigger.
 */
namespace Brasslock.Game;

/// <summary>The Beretta's hammer.</summary>
public sealed class be_back_trigger() : ClassicHammer("be_004_back_trigger", "be_back_trigger_back")
{
    [PerWeapon] public static bool be_trigger;

    public override ref bool Cocked => ref be_trigger;
}
