namespace Brasslock.Content;

/// <summary>The hints of the shotgun family.</summary>
public static class ShotgunHints
{
    [Resource("Prefab_Guns/ShakeShotgun")]
    public static readonly Template ShakeLauncher = Hints.ShakeShotgun;

    /// <summary>Draws the launcher's sleeve back.</summary>
    [Resource("HelpMeSG")]
    public static readonly Template PullSleeve = Hints.PointingHand("HelpMeSG", stroke: new(-115));

    /// <summary>Flicks the knife's switch forward.</summary>
    [Resource("HelpMeRB")]
    public static readonly Template FlickKnife = Hints.PointingHand("HelpMeRB", stroke: new(70));
}
