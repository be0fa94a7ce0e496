/*
 * Assembles the gun view under two roots taken from the view switch: the weapon's holders and
 * weather under InitMain, the controls under InitMenuMain. Build makes the "_init" object first,
 * then the drag and weapon holders, then the panel, and adds main_init last, because its
 * initialiser collects the objects made before it and those that ViewControls, Tips and
 * Weather.Build return. Handlers reach main_init through a lookup by name when they run, so they
 * can be wired before it exists. Linkages keep visibility, opacity and position in step with the
 * state they read.
 */
namespace Brasslock.Content;

/// <summary>The gun view: the weapon's holders, the tool buttons down the left and the view's own controls down the right.</summary>
internal static class GunView
{
    private const float PlateSize = 42;
    private const float Edge = 27;

    /// <summary>
    /// Looked up afresh at each use, so the helpers can wire handlers to it before Build has added
    /// main_init. Read it only from handlers, not while the panel is being built.
    /// </summary>
    private static main_init Controller => Scene.Get<main_init>("_init");

    public static void Build(ViewSwitch views, SceneObject settings, SceneObject media)
    {
        var controller = views.InitMain.AddChild("_init");
        var lampLight = views.InitMain.AddChild("lamp_light");
        var pool = lampLight.Add(new Sprite(Assets.Picture("ui/backdrop/pool")) { Order = -200 });
        // The pool of lamp light stands in for a backdrop, so it shows only while "Background" has
        // no picture. At order -200 it lies beneath that sprite, which is at -100.
        lampLight.Add(new Linkage(() => pool.Enabled = Scene.Get<Sprite>("Background").Picture is null));
        controller.Add(new swipe_detection());

        var pan = views.InitMain.AddChild("MasterParent_drag");
        pan.Add(new TouchArea(Box.Around(default, new(200))) { Rank = -100 });
        pan.Add(new _drag());
        var holder = pan.AddChild("MasterParent");
        holder.Add(new ClipPlayer());
        holder.Add(new shakeRotate { init = controller, Enabled = false });

        var panel = views.InitMenuMain.Fill("panel_gun_menu");
        Readouts(panel);
        ToolButtons(panel);
        controller.Add(new main_init
        {
            oruzja = Armoury.Templates,
            views = views,
            PanelMediaMenu = media,
            PanelSettings = settings,
            MasterParent = holder,
            MasterParentDrag = pan,
            buildGO = ViewControls(panel),
            Tips = Tips(panel),
            Sound_Effects = Ambience.Loops,
            Particle_Media_Effect = Weather.Build(views.InitMain, holder),
        });
    }

    private static void Readouts(SceneObject panel)
    {
        panel.RoundButton("btn_menu_back", Spot.TopLeft(Edge, -Edge, PlateSize, PlateSize), Ui.Icon("back"), () => Controller.btn_menu_back());
        var name = panel.Place("txt_gun_name", Spot.TopLeft(208, -Edge, 300, 24)).Title(16, Alignment.Left);
        // Zoomed in, the weapon fills the top of the screen, and its name would be written over it.
        panel.Add(new Linkage(() => name.Enabled = btn_Zoom.zoom_ratio == 0));

        var counter = panel.Place("counter", Spot.TopRight(-58, -Edge, 104, 36));
        counter.Frame("plaque", 12);
        var rounds = counter.Fill("txt_bullets_num").Title(17);
        // The plaque is hidden through its opacity, so it stays an active object while the text is
        // empty and returns as soon as something writes a count.
        counter.Add(new Linkage(() => counter.Opacity = rounds.Text == "" ? 0 : 1));
    }

    private static void ToolButtons(SceneObject panel)
    {
        var fade = panel.Add(new main_panel_gun_menu());
        // Numbers run from 1 up to and including ToolButtonCount, because ButtonName is asked for
        // names by that numbering.
        for (int number = 1; number <= main_init.ToolButtonCount; number++)
        {
            // The plates start hidden, without a picture and at one and the same spot, so whoever
            // shows a plate has to place it and give it its picture too.
            var plate = panel.Plate(_toolScript.ButtonName(number), Spot.TopLeft(Edge, 0, PlateSize, PlateSize), null).Hidden();
            var button = plate.Answering(new Button(), clicks: false);
            plate.Add(new _toolScript_ButtonsReflection());
            plate.Add(new Linkage(() =>
            {
                if (button.IsHovered) fade.SET_cekaj_smanji_alpha(plate);
            }));
        }
    }

    /// <summary>Returns the build toggle.</summary>
    private static Toggle ViewControls(SceneObject panel)
    {
        panel.Plate("btn_settings_gun", Slot(0), Ui.Icon("plate-settings"), "options").Answering(new Button(() => Controller.OpenSettings()));
        var zoomPlate = panel.Plate("menu_Zoom", Slot(1), Ui.Icon("plate-zoom0"), "zoom");
        // The component is made before the button, which takes its klik_zoom method as the action.
        var zoom = zoomPlate.Add(new btn_Zoom { Z0 = Ui.Icon("plate-zoom0"), Z1 = Ui.Icon("plate-zoom1"), Z2 = Ui.Icon("plate-zoom2") });
        zoomPlate.Answering(new Button(zoom.klik_zoom));
        panel.Plate("btn_media_gun", Slot(2), Ui.Icon("plate-camera"), "view").Answering(new Button(() => start_init.Instance.toggleFun()));
        return panel.PlateToggle("build_btn", Slot(3), Ui.Icon("plate-build"), "build", () => Controller.BuildToggle());
    }

    /// <summary>The panel with the tips toggle, which shows on the weapons that have tips.</summary>
    private static SceneObject Tips(SceneObject panel)
    {
        var tips = panel.Fill("Tips").Hidden();
        var switcher = new showTips();
        var plate = tips.PlateToggle("ShowTips", Slot(4), Ui.Icon("plate-tips"), "tips", switcher.tipsOffOn).Object;
        plate.Add(switcher);
        // A weapon with nothing to build shows no build toggle, and its tips take that slot rather than stand under a gap.
        var build = panel.Child("build_btn");
        // Both places are worked out once, here. The second keeps the plate's own x and takes the
        // height of slot 3, which is -229. The linkage then writes one of them at each run, so a
        // position set elsewhere does not last. ViewControls must have run first, since
        // "build_btn" is looked up above.
        var (under, instead) = (plate.LocalPosition, plate.LocalPosition with { Y = Slot(3).Y });
        tips.Add(new Linkage(() => plate.LocalPosition = build.IsActive ? under : instead));
        return tips;
    }

    /// <summary>
    /// Slots step down by 43, one more than a plate's height: slot 0 is at -100, slot 3 at -229 and
    /// slot 4 at -272.
    /// </summary>
    private static Spot Slot(int index) => Spot.TopRight(-Edge, -100 - 43 * index, PlateSize, PlateSize);
}
