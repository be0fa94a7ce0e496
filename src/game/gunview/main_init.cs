namespace Brasslock.Game;

/// <summary>The gun view's controller: shows the chosen weapon, applies the settings and leads back to the menu.</summary>
public sealed partial class main_init : Component
{
    public static bool _unlimitAmmo;

    /// <summary>An interstitial is due when the menu opens again.</summary>
    public static bool advOnStart;

    public static bool ShowTipsOnStart;
    public static bool buildPressed;
    public static bool RampEffectsOn;

    /// <summary>A build intro or outro is running.</summary>
    [PerWeapon] public static bool animRun;

    public static bool[] checkKontrole_b = new bool[Setting.GunViewCount];

    /// <summary>The choice on the "more weapons" page, which goes before the carousel's position.</summary>
    public static ExtraWeapon? extraWeapon;

    public required Template[] oruzja;
    public required ViewSwitch views;
    public required SceneObject PanelMediaMenu, PanelSettings, MasterParent, MasterParentDrag, Tips;
    public required Toggle buildGO;

    private readonly List<SceneObject> heldBehindPanel = [];
    private ColourCorrection colorCorrection = null!;

    /// <summary>The advert request ("magazine advert").</summary>
    public static void SarzerReklama() => Host.Call("reklama_Home_NoAdmob", "");

    /// <summary>Asks for the advert, and starts the count afresh, once a weapon's shots have reached its threshold.</summary>
    public static void AdvertAfter(ref int shots, int threshold)
    {
        if (shots < threshold) return;
        SarzerReklama();
        shots = 0;
    }

    public void BuildToggle()
    {
        if (!animRun)
        {
            buildPressed = !buildPressed;
            Scene.Find("trigger")?.Offer("buildOnOff");
        }
        buildGO.IsOn = buildPressed;
    }

    public void EffectsToggle()
    {
        colorCorrection.Enabled = RampEffectsOn = !RampEffectsOn;
        Store.Set("RampEffectsOn", RampEffectsOn ? 0 : 1);
    }

    public void ToggleTips() => Tips.SetActive(ShowTipsOnStart);

    /// <summary>
    /// Behind the panel the weapon, and what it has thrown or launched, is held where it stands, so that nothing under way
    /// is lost; the settings are applied as the panel closes, and the weapon goes on from where it stood.
    /// </summary>
    public void OpenSettings()
    {
        PanelSettings.SetActive(true);
        if (heldBehindPanel.Count > 0) return;
        heldBehindPanel.AddRange(Scene.Roots.Where(static root => root.Name.Contains(Template.CopySuffix)).Prepend(MasterParentDrag));
        foreach (var held in heldBehindPanel) held.Hold(true);
    }

    public void CloseSettings()
    {
        PanelSettings.SetActive(false);
        LetGoBehindPanel();
    }

    public void btn_menu_back()
    {
        Clock.Scale = 1;
        LetGoBehindPanel();
        RemoveWeapon();
        btn_Zoom.ShowWholeWeapon();
        RemoveCopies();
        views.ShowMenu();
        var carousel = start_init.Instance.PanelMenu2;
        carousel.SetActive(true);
        carousel.Get<Panel_Main_Menu2>().sakri_Menu1();
        GameModeSelectionNEW.Instance.PlayBackAudio();
    }

    protected override void Activated()
    {
        ShowTipsOnStart = false;
        start_init.menuScene = false;
        Run(Init());
        After(0.25f, static () => advOnStart = true);
        After(0.15f, provereZaFlash);
    }

    protected override void Started()
    {
        Run(UgasiVatru());
        advOnStart = false;
        buildGO.IsOn = buildPressed = false;
        colorCorrection = Scene.Get<ColourCorrection>("Main Camera");
        // Stored the other way round: 1 when the player has switched the tint off.
        RampEffectsOn = Store.GetInt("RampEffectsOn") != 1;
    }

    protected override void Tick()
    {
        if (!Input.Pressed(Key.Escape)) return;
        if (PanelMediaMenu.IsActive)
        {
            PanelMediaMenu.SetActive(false);
        }
        else if (PanelSettings.IsActive)
        {
            CloseSettings();
        }
        else
        {
            btn_menu_back();
            return;
        }
        GameModeSelectionNEW.Instance.PlayBackAudio();
    }

    private void LetGoBehindPanel()
    {
        foreach (var held in heldBehindPanel) held.Hold(false);
        heldBehindPanel.Clear();
    }

    /// <summary>Puts out a fire that an explosion left burning.</summary>
    private static IEnumerable<Wait> UgasiVatru()
    {
        foreach (var wait in new[] { Wait.EndOfFrame, Wait.EndOfFrame, Wait.Seconds(0.1f) })
        {
            yield return wait;
            Scene.Find("Vatra")?.Destroy();
        }
    }

    private void provereZaFlash()
    {
        start_init.Instance.ReadFlash();
        if (start_init.hasCameraPremission && start_init.Instance.FlashTurnedOn == 0) Log.Info("PREMISSION - TURNING FLASH OFF MI");
        if (PanelSettings.IsActive) return;
        // Opening and closing the panel loads its copy of the settings, which the per-shot effects read.
        PanelSettings.SetActive(true);
        PanelSettings.SetActive(false);
    }
}
