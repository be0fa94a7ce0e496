namespace Brasslock.Game;

/// <summary>Tells a phone from a tablet.</summary>
public sealed class orient : Component
{
    public static bool mobilePhone, tablet;
}
