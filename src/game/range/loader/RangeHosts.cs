/*
 * Builds the download address of each picture and of the level list by joining a host to a fixed
 * path. HostOf takes the host from the settings or falls back on the baked folder, so the same
 * download code works with web and file addresses. The download prompt uses PicturesAreOnTheWeb to
 * decide whether it has to ask the player.
 */
namespace Brasslock.Game;

/// <summary>Where the range's pictures and level list are downloaded from.</summary>
public static class RangeHosts
{
    /// <summary>The folder of the baked assets that stands in for the hosts unless a setting names another.</summary>
    public const string Folder = "host";
    public const string LevelListPath = "/18/items/LevelInfo50LVLS/LevelInfo50LVLS.xml";
    public const int Weapons = 18, Backgrounds = 3;

    private const string Guns = "/33/items/01TFK/", Places = "/17/items/01TFKbackgrounds/";

    /// <summary>The weapons by weapon index, then the backgrounds. The name is also that of the cache file.</summary>
    public static readonly (string Name, string Path)[] Pictures =
    [
        ("Bereta", Guns + "Beretta%2092FS.png"),
        ("Arti", Guns + "TAR-21.png"),
        ("Sniper", Guns + "AWP%20Sniper%20rifle.png"),
        ("MP7", Guns + "MP-7.png"),
        ("ak47", Guns + "AK-47.png"),
        ("Uzi", Guns + "Uzi.png"),
        ("Rac-B", Guns + "Bushmaster%20ACR.png"),
        ("Nightfal", Guns + "Nightfall%20Shadow.png"),
        ("Hekler", Guns + "Heckler%20&%20Koch%20MP5.png"),
        ("Sg-61", Guns + "M-16.png"),
        ("Witness", Guns + "Smith%20Wesson%20629.png"),
        ("Magus", Guns + "Desert%20Eagle.png"),
        ("Tauren", Guns + "Taurus%20PT111.png"),
        ("Rugger", Guns + "Ruger%20MK2%20-%20pro.png"),
        ("Mac10", Guns + "MAC%2010%20-%20pro.png"),
        ("Spectre", Guns + "M4%20Spectre%20-%20pro.png"),
        ("H&K 417", Guns + "HK%20417%20-%20pro.png"),
        ("LWRC", Guns + "LWRC%20-%20pro.png"),
        ("Bridge", Places + "background-1-2048x1024.jpg"),
        ("Road", Places + "background-2-2048x1024.jpg"),
        ("Desert", Places + "background-3-2048x1024.jpg"),
    ];

    public static string LevelListAddress => HostOf("rangeLevelHost") + LevelListPath;

    /// <summary>
    /// One row of each kind is enough, since the weapons share one host and the backgrounds
    /// another.
    /// </summary>
    public static bool PicturesAreOnTheWeb => !(IsFile(AddressOf(0)) && IsFile(AddressOf(Weapons)));

    /// <summary>
    /// Rows 0 to 17 are weapons and 18 to 20 backgrounds, so Weapons must change together with the
    /// table.
    /// </summary>
    public static string AddressOf(int row) => HostOf(row < Weapons ? "rangeHost" : "rangeBackgroundHost") + Pictures[row].Path;

    private static bool IsFile(string address) => address.StartsWith("file:", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The first host that is not empty wins: the setting asked for, then rangeHost, then the baked
    /// folder. A closing slash is cut because the paths begin with one.
    /// </summary>
    private static string HostOf(string setting) =>
        new[] { Host.Current.Setting(setting), Host.Current.Setting("rangeHost"), new Uri(Assets.PathOf(Folder)).AbsoluteUri }.First(host => host != "").TrimEnd('/');
}
