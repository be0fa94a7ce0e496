namespace Brasslock.Game;

/// <summary>The round display of a weapon that holds one charge and has no counter.</summary>
public static class SingleShot
{
    public static void Show(bool loaded) => Scene.Find<Label>(RoundDisplay.LabelName)?.Text = loaded ? "1/1" : "0/1";

    /// <summary>As the weapon wakes: full with unlimited ammunition, empty after a shot, and otherwise left alone.</summary>
    public static void Restore(bool fired)
    {
        if (main_init._unlimitAmmo || fired) Show(main_init._unlimitAmmo);
    }
}
