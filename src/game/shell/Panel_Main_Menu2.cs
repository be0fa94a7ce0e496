namespace Brasslock.Game;

/// <summary>The weapon carousel: one weapon at a time, with the "more weapons" page past either end.</summary>
public sealed partial class Panel_Main_Menu2 : OfferPanels
{
    private const float SwipePixels = 100;

    /// <summary>The carousel position, and the weapon row there.</summary>
    public static int pozicija, pozicija_vr;

    public required Picture[] Menu_Oruzja;
    public required ViewSwitch views;
    public required SceneObject SelWeap, Panel, MoreWeap, banerCanvas;

    /// <summary>The "more weapons" page is up.</summary>
    public bool active;

    /// <summary>The stored position, or 0 when the map has no entry for it.</summary>
    public static int StoredPosition =>
        Store.GetInt("menu_pozicija") is >= 0 and var stored && stored < save_load_GlobalSettings.vr_Oruzja.Length ? stored : 0;

    private static int LastPosition => Math.Min(save_load_GlobalSettings.br_dostupnih_oruzja, save_load_GlobalSettings.vr_Oruzja.Length - 1);

    private static string WeaponName => main_init.oruzja_podaci[pozicija_vr, 0];

    public void nextWPN() => Step(1);

    public void prevWPN() => Step(-1);

    public void btn_Oruzje() => AtEndOfFrame(() =>
    {
        if (_swipe.length > SwipePixels) nextWPN();
        else if (_swipe.length < -SwipePixels) prevWPN();
        else Choose(WeaponName, extra: null);
    });

    /// <summary>Opens a weapon of the "more weapons" page.</summary>
    public void ChooseExtra(ExtraWeapon weapon) => Choose(weapon.Name, weapon);

    public void sakri_Menu2()
    {
        Object.Get<StatePlayer>().SetBool("isHidden", false);
        After(0.1f, () => Object.SetActive(false));
    }

    // On both pages "isHidden" is set while the page is there: the name is older than the animations.
    public void prikazi_Menu1() => Scene.Get<StatePlayer>("Panel_main-menu1").SetBool("isHidden", true);

    public void sakri_Menu1() => Scene.Get<StatePlayer>("Panel_main-menu1").SetBool("isHidden", false);

    protected override void Activated()
    {
        prikazi_Menu1();
        pozicija = StoredPosition;
        ShowWeapon();
    }

    protected override void Started()
    {
        banerCanvas.SetActive(false);
        active = false;
    }

    private void Step(int direction)
    {
        save_load_GlobalSettings.br_dostupnih_oruzja = Math.Max(save_load_GlobalSettings.br_dostupnih_oruzja, 10);
        if (active)
        {
            pozicija = direction > 0 ? 0 : LastPosition;
            ShowMoreWeapons(false);
        }
        else
        {
            pozicija += direction;
            if (pozicija < 0 || pozicija > LastPosition) ShowMoreWeapons(true);
            pozicija = Math.Clamp(pozicija, 0, LastPosition);
        }
        banerCanvas.SetActive(false);
        Store.Set("menu_pozicija", pozicija);
        ShowWeapon();
    }

    private void ShowMoreWeapons(bool up)
    {
        SelWeap.SetActive(!up);
        Panel.SetActive(!up);
        MoreWeap.SetActive(up);
        Run(Settle(up), up ? "Wait" : "Wait2");
    }

    private IEnumerable<Wait> Settle(bool up)
    {
        yield return Wait.Seconds(0.01f);
        active = up;
    }

    private void ShowWeapon()
    {
        pozicija_vr = save_load_GlobalSettings.vr_Oruzja[pozicija];
        Scene.Find<UiImage>("btn_Oruzje")?.Picture = Menu_Oruzja[pozicija_vr];
        Scene.Find<Label>("gun_name")?.Text = WeaponName;
        Scene.Find<Label>("txt_description")?.Text = main_init.oruzja_opis[pozicija_vr, 1];
        ShowOffersButton();
        ReadName();
        CheckIfVideoAvailable();
        ExpectLeaving();
    }

    /// <summary>
    /// The page grows as it fades away, and may then want larger pictures than it shows now: they are decoded ahead as
    /// soon as a weapon shows, and asked for again at the tap in case they have been let go since.
    /// </summary>
    private void ExpectLeaving() => ShownSoon.Expect(Object, Object.Get<StatePlayer>()["away"]);

    private void Choose(string name, ExtraWeapon? extra)
    {
        Host.Call("callFlurry_single", "Oruzje_klik:" + name);
        ExpectLeaving();
        Object.Get<StatePlayer>().SetBool("isHidden", false);
        views.InitMain.FindChild("_init")?.Get<main_init>().PrepareAhead(extra);
        After(0.3f, () =>
        {
            main_init.extraWeapon = extra;
            Object.SetActive(false);
            views.ShowGunView();
        });
    }
}
