/*
 * Names the Desert Eagle's hammer and its clip for the shared hammer logic, which keeps the cocked
 * state in de_trigger.
 */
namespace Brasslock.Game;

/// <summary>The Desert Eagle's hammer.</summary>
public sealed class de_back_trigger() : ClassicHammer("de_017_back_trigger", "de_back_trigger_back")
{
    [PerWeapon] public static bool de_trigger;

    public override ref bool Cocked => ref de_trigger;
}
