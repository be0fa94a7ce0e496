/*
 * Sets two static flags, opposite to each other, half a second after the start; until then both
 * are false.
 */
namespace Brasslock.Game;

/// <summary>Tells a phone from a tablet by which way up the device naturally is.</summary>
public sealed class orient : Component
{
    public const int ORIENTATION_UNDEFINED = 0, ORIENTATION_PORTRAIT = 1, ORIENTATION_LANDSCAPE = 2;
    public const int ROTATION_0 = 0, ROTATION_90 = 1, ROTATION_180 = 2, ROTATION_270 = 3;
    public const int PORTRAIT = 0, PORTRAIT_UPSIDEDOWN = 1, LANDSCAPE = 2, LANDSCAPE_LEFT = 3;

    public static bool mobilePhone, tablet;

    public int GetDeviceDefaultOrientation()
    {
        // Landscape at rotation 0, or portrait at 90, means naturally wide: a tablet. Landscape at
        // 90 is a phone on its side, and an undefined orientation also counts as a phone.
        tablet = Host.Current.Display is (ROTATION_0 or ROTATION_180, ORIENTATION_LANDSCAPE) or (ROTATION_90 or ROTATION_270, ORIENTATION_PORTRAIT);
        mobilePhone = !tablet;
        return tablet ? LANDSCAPE : PORTRAIT;
    }

    protected override void Started() => After(0.5f, () => GetDeviceDefaultOrientation());
}
