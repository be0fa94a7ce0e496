namespace Brasslock.Game;

/// <summary>Where the rain "RainGO" stands for each kind of revolver, in a scene that has it.</summary>
internal static class RevolverRain
{
    public static void Upright(bool python, bool singleAction) => Place((python, singleAction, btn_Zoom.IsWideScreen) switch
    {
        (true, _, true) => (0, 16, new(2.07f, 1.77f, -15.32f)),
        (true, _, false) => (0, 352, new(-1.28f, 0.89f, -10)),
        (_, true, true) => (0, 335, new(-1.19f, 0.13f, -13.91f)),
        (_, true, false) => (0, 342, new(-3.28f, 0.12f, -15.21f)),
        (_, _, true) => (0, 335, new(-1.94f, 0, -14.26f)),
        _ => (0, 342.06f, new(-3.55f, 0.03f, -15.3f)),
    });

    public static void AtStart(bool python, bool singleAction)
    {
        if (IsPlainAndWide(python, singleAction)) Place((0, 29.63f, new(-9.67f, -3.7f, -5)));
        else Upright(python, singleAction);
    }

    /// <summary>While the gun is tipped for the ejector.</summary>
    public static void Tilted(bool python, bool singleAction) => Place((python, singleAction, btn_Zoom.IsWideScreen) switch
    {
        (true, _, true) => (-5, 16, new(2.07f, 2.82f, -15.32f)),
        (true, _, false) => (8, 352, new(-1.28f, -0.5f, -10)),
        (_, true, true) => (5, 335, new(-1.19f, 0.13f, -13.91f)),
        (_, true, false) => (5.5f, 342.06f, new(-3.55f, -1, -15.3f)),
        (_, _, true) => (10, 335, null),
        _ => (8, 342.06f, new(-3.55f, -1, -15.3f)),
    });

    public static void AfterTilt(bool python, bool singleAction)
    {
        if (IsPlainAndWide(python, singleAction)) Place((0, 335, null));
        else Upright(python, singleAction);
    }

    private static bool IsPlainAndWide(bool python, bool singleAction) => !python && !singleAction && btn_Zoom.IsWideScreen;

    private static void Place((float Pitch, float Yaw, Vector3? Position) at)
    {
        if (Scene.Find("RainGO") is not { } rain) return;
        (rain.LocalTilt, rain.LocalAngle, rain.LocalPosition) = (new(at.Pitch, at.Yaw), 0, at.Position ?? rain.LocalPosition);
    }
}
