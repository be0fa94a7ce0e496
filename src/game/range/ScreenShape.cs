namespace Brasslock.Game;

/// <summary>The two shapes of screen for which the range has a layout of its own.</summary>
public static class ScreenShape
{
    public static T Choose<T>(T fourByThree, T sixteenByNine, T other) => ViewCamera.Main.Aspect switch
    {
        > 1.3f and < 1.35f => fourByThree,
        > 1.76f and < 1.78f => sixteenByNine,
        _ => other,
    };
}
