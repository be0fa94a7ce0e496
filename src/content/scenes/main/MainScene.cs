/*
 * Builds the scene in one pass: camera and backdrop, the globals, the roots of the two views, then
 * the panel layer. The settings and media panels are made before either view, because both views
 * are handed them. HostOverlay comes last, so that its flash and notices are added to the layer
 * after the other panels.
 */
namespace Brasslock.Content;

/// <summary>The scene "main": the menu view, the gun view, and the panels that lie over both.</summary>
internal static class MainScene
{
    public static void Build()
    {
        var camera = Scene.Create("Main Camera");
        camera.LocalPosition = new(0, 0, -20);
        camera.Add(new ViewCamera());
        camera.Add(new mirror());
        camera.Add(new ColourCorrection { Enabled = false });
        var surroundings = camera.AddChild("Background");
        surroundings.Add(new Sprite(Assets.Picture("scene_gun/Menu_Guns/blur")) { Order = -100, Tint = new(0.78f, 0.78f, 0.78f) });
        surroundings.Add(new _ResizeSprite());

        var globals = Scene.Create("_globals");
        var startUp = globals.Add(new _initScript_globalVar { settings1 = globals.AddChild("settings1"), settings2 = globals.AddChild("settings2").Hidden() });
        globals.Add(new orient());

        // The gun view's two roots start hidden, so the scene opens on the menu.
        var views = new ViewSwitch(Scene.Create("_init_menu"), Ui.Layer("Canvas_menu"), Scene.Create("GunView").Hidden(), Ui.Layer("Canvas_gun").Hidden());
        var panels = Ui.Layer("Canvas_panels");
        var settings = new SettingsPanel(panels);
        // At -90 the device's picture lies over the backdrop at -100 and under the weather, whose
        // lowest layers start near -50.
        var media = MenuPanels.Media(panels, views.InitMain.AddChild("DeviceCamera").Add(new DeviceCamera { Order = -90, Enabled = false }));
        MenuView.Build(views, panels, settings, media, startUp);
        GunView.Build(views, settings.Root, media);
        MenuPanels.HostOverlay(panels);
        camera.Add(new Linkage(() => surroundings.Opacity = views.InitMain.IsActive ? 1 : 0));
    }
}
