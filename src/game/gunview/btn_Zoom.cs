/*
 * Cycles a shared zoom step through 0, 1 and 2 on each click, and sets the camera's size and the
 * button's picture to match.
 */
namespace Brasslock.Game;

/// <summary>The zoom button's three steps.</summary>
public sealed class btn_Zoom : Component
{
    public static int zoom_ratio;

    public required Picture Z0, Z1, Z2;

    public static bool IsWideScreen => Screen.Aspect >= 1.55f;

    /// <summary>The camera's size when it is not zoomed in.</summary>
    public static float WholeView => IsWideScreen ? 5 : 4.2f;

    public static void ShowWholeWeapon() => ViewCamera.Main.Size = WholeView;

    public void klik_zoom()
    {
        zoom_ratio = (zoom_ratio + 1) % 3;
        if (zoom_ratio == 0)
        {
            // Back at step 0 the weapon also returns to its home place, which undoes a drag.
            Scene.Get("MasterParent_drag").Position = _drag.Home;
            Scene.Get("MasterParent").Position = new(0, 0, -3);
            ShowWholeWeapon();
        }
        else
        {
            ViewCamera.Main.Size = zoom_ratio == 2 ? 2 : IsWideScreen ? 4 : 3;
        }
        Object.Get<UiImage>().Picture = zoom_ratio switch { 0 => Z0, 1 => Z1, _ => Z2 };
    }

    protected override void Activated()
    {
        // Leaves zoom_ratio alone; main_init.Init zeroes it for each weapon it opens.
        ShowWholeWeapon();
        Object.Get<UiImage>().Picture = Z0;
    }
}
