namespace Brasslock.Game;

/// <summary>The stored settings: the entries of the vector "checkKontrole", and the slow-motion slider.</summary>
public static class Setting
{
    public const int Vibrate = 0;
    public const int SlowMotion = 2;
    public const int Mirror = 3;
    public const int UnlimitedAmmo = 5;
    public const int Wind = 8;
    public const int Rain = 10;
    public const int Snow = 11;
    public const int Leaves = 12;
    public const int Forest = 14;
    public const int City = 15;
    public const int Music = 16;

    /// <summary>The lengths at which the menu and the gun view ask for the vector.</summary>
    public const int MenuCount = 20;
    public const int GunViewCount = 21;

    public const float SlowestSlider = 2;
    public const float FullSpeedSlider = 20;

    private const string Key = "checkKontrole";

    /// <summary>The entry that switches each ambient loop.</summary>
    public static ReadOnlySpan<int> AmbientLoops => [6, 7, Wind, 9, 18];

    /// <summary>Never below the slider's own range: a time scale of zero would freeze the game.</summary>
    public static float Slider => Store.GetFloat("slider", 100) is var stored && stored >= SlowestSlider ? stored : SlowestSlider;

    /// <summary>At least that many entries; those that a short or damaged vector lacks are off.</summary>
    public static bool[] Read(int count)
    {
        bool[] entries = ListStore.GetBools(Key, false, count);
        if (entries.Length < count) Array.Resize(ref entries, count);
        return entries;
    }

    public static void Write(bool[] entries) => ListStore.SetBools(Key, entries);
}
