/*
 * Copies the current level and the selected weapon from LevelManagerScript into the labels on
 * activation, so both must be chosen, and the parent's UIScript must have built its names, before
 * the briefing opens.
 */
namespace Brasslock.Game;

/// <summary>Fills the level briefing each time it opens.</summary>
public sealed class NotificationMenuScript : Component
{
    public required Label levelID, weaponName, ammoDisplay, distanceDisplay, reqScoreDisplay, timeDisplay;
    public Rgba defaultColor;

    protected override void Activated()
    {
        var range = LevelManagerScript.Instance!;
        var level = range.Level;
        levelID.Text = $"Level {range.precisionLevelID + 1}";
        // This line is empty for a weapon that has no custom name.
        weaponName.Text = Object.Parent!.Get<UIScript>().tmpName[range.selectedWeapon];
        ammoDisplay.Text = $"{level.numberOfAmmo}";
        distanceDisplay.Text = $"{level.targetDistance}M";
        reqScoreDisplay.Text = $"{level.reqScore} pts";

        // An 8 on its side reads as "for ever".
        (timeDisplay.Text, timeDisplay.Tint, timeDisplay.Object.LocalAngle) =
            level.IsTimed ? ($"{level.SecondsFor(range.selectedWeapon)} S", Signals.Red, 0) : ("8", defaultColor, 90);
    }
}
