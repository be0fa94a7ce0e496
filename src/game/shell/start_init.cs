/*
 * Drives the menu view from its lifecycle methods. Created publishes Instance and prepares a first
 * run's settings, Activated repeats on each showing of the view, Started sets up once, and Tick
 * turns the back key into GoBack. The button methods mostly pass straight on to the host, Offers
 * or a panel. Several places start MenuMusic, which reads the stored setting itself, so
 * overlapping runs settle on the same result.
 */
namespace Brasslock.Game;

/// <summary>The menu view's controller: music, adverts on each return, the back key and the menu's buttons.</summary>
public sealed partial class start_init : Component
{
    public static start_init Instance = null!;

    /// <summary>The menu view is the one showing.</summary>
    public static bool menuScene;

    public required SceneObject PanelEXIT, PanelINFO, freeOffers, rateMenu, PanelMediaMenu, PanelSettings, PanelMenu2;
    public required Sound btn_Short, btn_Long;

    /// <summary>Returns from the gun view since the scene opened.</summary>
    private int P;
    private bool RateOnBackCalled;

    private SoundSource Speaker => Object.Get<SoundSource>();

    public void init_obj_after_settings() => Run(MenuMusic());

    public void toggleFun() => PanelMediaMenu.SetActive(!PanelMediaMenu.IsActive);

    public void playShort() => Speaker.PlayOnce(btn_Short);

    public void playLong() => Speaker.PlayOnce(btn_Long);

    public void exitApp() => Host.Current.Quit();

    public void Otvori_URL(string address) => Host.Current.OpenAddress(address);

    public void OpenURL(string address) => Otvori_URL(address);

    public void ShowBanner() => After(0.1f, static () =>
    {
        // Asked again after the delay, since the player may have left the menu within that tenth
        // of a second.
        if (menuScene) Host.Call("ShowBanner", "");
    });

    public void rate_Adroid() => Offers.Rate();

    public void share_Adroid() => Offers.Share();

    public void MoreGames() => Host.Call("More", "");

    public void gps_showLeaderboard() => Log.Info("gps_showLeaderboard");

    public void HideBanner() { }

    public void Authent() { }

    protected override void Created()
    {
        Instance = this;
        if (save_load_GlobalSettings.IsFirstRun)
        {
            // Both names refer to one array, so the music flag set next shows in checkKontrole_b
            // as well as in what is written.
            bool[] settings = save_load_GlobalSettings.checkKontrole_b = Setting.Read(Setting.MenuCount);
            settings[Setting.Music] = true;
            Setting.Write(settings);
        }
        timekeeper.After(1.25f, provereZaFlash);
    }

    protected override void Activated()
    {
        menuScene = true;
        Run(MenuMusic());
        P++;
        if (main_init.advOnStart) Host.Call("Sarvane_Reklame", "");
        ShowBanner();
        _initScript_globalVar.StoreTotalShots();
        // Started zeroes P after the first showing, so the fourth return gets past this, once per
        // instance.
        if (RateOnBackCalled || P < 4) return;
        RateOnBackCalled = true;
        Host.Call("RateOnBack");
        Host.Call("FlurryCall", "RateOnBack");
    }

    protected override void Started()
    {
        P = 0;
        Clock.Scale = 1;
        save_load_GlobalSettings.cold_Init();
        Run(MenuMusic());
    }

    protected override void Tick()
    {
        if (Input.Pressed(Key.Escape) && TextField.Focused is null) GoBack();
    }

    /// <summary>One step along the back key's chain.</summary>
    public void GoBack()
    {
        // The single | closes both panels in one press, where || would stop at the first.
        bool closed = Close(PanelINFO) | Close(freeOffers);
        if (Close(rateMenu))
        {
            Store.Set("totalStarts", -2);
            closed = true;
        }
        closed |= Close(PanelEXIT) | (Scene.Find("PanelDownload") is { } prompt && Close(prompt));
        // Here || stops early: with the media menu and the settings both open, one press closes
        // the media menu and the next the settings. closed comes last so that an earlier success
        // doesn't skip these two.
        if (Close(PanelMediaMenu) || Close(PanelSettings) || closed) return;
        playShort();
        if (PanelMenu2.IsActive)
        {
            PanelMenu2.Send("sakri_Menu2");
            PanelMenu2.Send("prikazi_Menu1");
        }
        else
        {
            Host.Call("show_custom_exit", "str");
        }
    }

    /// <summary>
    /// Tells GoBack whether the press was used up; a panel already hidden gives false and makes no
    /// sound.
    /// </summary>
    private bool Close(SceneObject panel)
    {
        if (!panel.IsActive) return false;
        panel.SetActive(false);
        playShort();
        return true;
    }

    private IEnumerable<Wait> MenuMusic()
    {
        yield return Wait.EndOfFrame;
        Scene.Get<ColourCorrection>("Main Camera").Enabled = false;
        bool wanted = Setting.Read(Setting.MenuCount)[Setting.Music];
        // Switching off takes effect at the end of the frame, while switching on waits for the
        // delay below.
        if (!wanted) PlayMusic(false);
        yield return Wait.Seconds(2.5f);
        // Read again: a routine begun before the player changed the setting must not undo the change.
        PlayMusic(Setting.Read(Setting.MenuCount)[Setting.Music] || save_load_GlobalSettings.IsFirstRun);
    }

    /// <summary>Starts or stops the menu's music, unless it is already so.</summary>
    public void PlayMusic(bool on)
    {
        if (on == Speaker.IsPlaying) return;
        if (on) Speaker.Play();
        else Speaker.Stop();
    }
}
