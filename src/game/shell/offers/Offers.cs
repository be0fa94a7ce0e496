/*
 * Carries out an offer through the host and then stores its key as 1, which IsTaken checks when
 * the panels decide what to show.
 */
namespace Brasslock.Game;

/// <summary>What the offer buttons do, whichever panel they are on.</summary>
public static class Offers
{
    public static bool IsTaken(string key) => Store.GetInt(key) == 1;

    public static void Rate()
    {
        Host.Call("Rate", "");
        Remember("rated");
    }

    public static void Share()
    {
        Host.Call("Share", "");
        Remember("shared");
    }

    public static void Like()
    {
        Host.Current.OpenAddress(Host.Current.Setting("socialPage"));
        Remember("liked");
    }

    /// <summary>
    /// Saves at once, so the flag does not depend on a later save.
    /// </summary>
    public static void Remember(string key)
    {
        Store.Set(key, 1);
        Store.Save();
    }
}
