/*
 * Replaces the weapon on view with the chosen one and fits its buttons to it. Init runs as a
 * routine from Activated: it clears what the last weapon left, resets the holders, spawns the new
 * weapon under MasterParent, lays out the panel and then applies the settings. SetButtons runs
 * beside it and binds the buttons a little later. PrepareAhead can do the slow loading beforehand,
 * for the same choice of weapon.
 */
namespace Brasslock.Game;

// Making the weapon and laying out its tool buttons.
public sealed partial class main_init
{
    public const int ToolButtonCount = 9;

    private const string IconFolder = "scene_gun/Menu_Guns/";
    private const string JobIcons = "ui/tools";

    private SceneObject? go_GUN;

    /// <summary>How much a weapon is scaled on a screen of that shape, or null where it stays as made.</summary>
    public static Vector2? WeaponScaleFor(float aspect) => aspect switch
    {
        > 1.75f and < 2 => new(0.87f, 0.85f),
        < 1.4f => new(1.1f, 1.11f),
        >= 2 and < 2.3f => new(0.72f, 0.72f),
        >= 2.3f => new(0.61f, 0.6f),
        _ => null,
    };

    private IEnumerable<Wait> Init()
    {
        // Activated starts this routine, but colorCorrection is null until Started has fetched it,
        // so its first use waits for the end of the frame.
        yield return Wait.EndOfFrame;
        colorCorrection.Enabled = RampEffectsOn;
        RemoveWeapon();
        var weapon = Chosen(extraWeapon);
        btn_Zoom.zoom_ratio = 0;
        btn_Zoom.ShowWholeWeapon();
        ResetHolders();
        RemoveCopies();
        // Clears the per-weapon flags, such as animRun, before the new weapon exists, so that
        // nothing its components set is wiped.
        PerWeaponAttribute.ClearAll();
        MakeWeapon(weapon.Template);
        LayOutControls(weapon);
        Run(SetButtons());
        CreateAmbientSources();
        init_obj_after_settings();

        yield return Wait.Seconds(0.35f);
        Tips.SetActive(false);
        yield return Wait.EndOfFrame;
        Tips.SetActive(true);
        ToggleTips();
        Scene.Find("WildFire")?.Destroy();
    }

    /// <summary>
    /// Starts making the chosen weapon on another thread and decoding its pictures, while the menu still moves, so that
    /// the frame that shows it has nothing left to wait for. Its components are told of nothing until it is opened.
    /// </summary>
    public void PrepareAhead(ExtraWeapon? extra)
    {
        var template = Chosen(extra).Template;
        template.Prepare();
        var holder = Matrix3x2.CreateScale(HolderScale) * Matrix3x2.CreateTranslation(_drag.Home.Flat());
        // Has to match the scales and home position that MakeWeapon and ResetHolders apply, or the
        // pictures are prepared for the wrong size.
        ShownSoon.Expect(template, Matrix3x2.CreateScale(WeaponScaleFor(Screen.Aspect) ?? Vector2.One) * holder);
        ShownSoon.Expect(views.InitMain);
        CompiledAhead.Compile(() => [.. CompiledAhead.TypesOf(views.InitMain), .. CompiledAhead.TypesOf(views.InitMenuMain), .. CompiledAhead.TypesOf(typeof(FlashRoom), typeof(SafetyMark))]);
    }

    /// <summary>
    /// Exactly 1 at 16:9, and moves with the aspect: about 1.22 at 2:1 and 0.56 at 4:3.
    /// </summary>
    private static float HolderScale => Screen.Aspect - 1.7777778f + 1;

    private ExtraWeapon Chosen(ExtraWeapon? extra) => extra ?? WeaponOfRow(save_load_GlobalSettings.vr_Oruzja[Panel_Main_Menu2.StoredPosition]);

    /// <summary>
    /// A cell that is not a single space gives the weapon that button: the "Bazuka SP" row yields
    /// 1, 2 and 5.
    /// </summary>
    private ExtraWeapon WeaponOfRow(int row) =>
        new(oruzja_podaci[row, 0], oruzja[row], [.. Enumerable.Range(1, ToolButtonCount).Where(button => oruzja_podaci[row, button] != " ")]);

    private void RemoveWeapon() => go_GUN?.Destroy();

    private static void RemoveCopies() => Scene.DestroyAll(static found => found.Name.Contains(Template.CopySuffix));

    private void ResetHolders()
    {
        // Also empties the held list; while it has entries, OpenSettings returns before holding
        // anything.
        LetGoBehindPanel();
        MasterParentDrag.SetActive(true);
        MasterParentDrag.Position = _drag.Home;
        (MasterParent.LocalPosition, MasterParent.LocalScale, MasterParent.LocalAngle) = (new(0, 0, -3), Vector3.One, 0);
        MasterParent.Get<shakeRotate>().Enabled = true;
    }

    private void MakeWeapon(Template template)
    {
        go_GUN = template.Spawn(new(0, 0, -1));
        go_GUN.Name = template.Name;
        // Read before parenting, so that the screen's factor multiplies the weapon's own scale:
        // 0.5 at 16:9 becomes 0.435 by 0.425. Only X is read, and it serves for both axes.
        float ownScale = go_GUN.LocalScale.X;
        go_GUN.SetParent(MasterParent);
        go_GUN.Add(new FlashRoom());
        SafetyMark.Fit(go_GUN);
        MasterParent.LocalScale = new(HolderScale);
        if (WeaponScaleFor(Screen.Aspect) is { } scale) go_GUN.LocalScale = new(ownScale * scale, 1);
    }

    private void LayOutControls(ExtraWeapon weapon)
    {
        var panel = Scene.Get("panel_gun_menu");
        panel.Child("txt_gun_name").Get<Label>().Text = weapon.Name;
        panel.Child("txt_bullets_num").Get<Label>().Text = "";
        // A carousel weapon always shows the build toggle; an extra one only if its BuildTrigger
        // has a first group with something in it.
        buildGO.Object.SetActive(extraWeapon is null || go_GUN!.FindBelow<BuildTrigger>() is { buildGO1.Children.Count: > 0 });
        buildGO.IsInteractive = true;

        string icons = IconFolder + (Scene.FindTagged("flint") is null ? "0" : "00");
        // Only shown buttons take a place, so hidden ones leave no gap: buttons 1, 2 and 5 stand
        // at -100, -143 and -186.
        float y = -100;
        for (int number = 1; number <= ToolButtonCount; number++)
        {
            var button = panel.Child(_toolScript.ButtonName(number));
            bool shown = weapon.Buttons.Contains(number);
            button.Get<UiImage>().Picture = Assets.Picture(shown ? icons + (number - 1) : IconFolder + "xx");
            button.SetActive(shown);
            if (!shown) continue;
            button.LocalPosition = button.LocalPosition with { Y = y };
            ShowJob(button, go_GUN!.Get<_toolScript>().CaptionOf(number));
            y -= 43;
        }
    }

    /// <summary>Writes the button's word on it, and covers its icon where that job has a better one.</summary>
    private static void ShowJob(SceneObject button, string job)
    {
        button.FindBelow<Label>()!.Text = TextManager.GetText(job);
        var cover = button.Child("job_icon").Get<UiImage>();
        // The cover is used only if the drawing has a part named after the job; otherwise the
        // button's own icon stays visible.
        cover.Enabled = Assets.Drawing(JobIcons).Parts.Any(icon => icon.Id == job);
        if (cover.Enabled) cover.Picture = Assets.Picture($"{JobIcons}/{job}");
        button.Get<UiImage>().Enabled = !cover.Enabled;
    }

    private IEnumerable<Wait> SetButtons()
    {
        // Switches the weapon off and on under its parent before BindAll runs 0.3 seconds later.
        MasterParent.SetActive(false);
        MasterParent.SetActive(true);
        yield return Wait.Seconds(0.3f);
        go_GUN!.Get<_toolScript>().BindAll();
    }
}
