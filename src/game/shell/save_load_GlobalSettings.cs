namespace Brasslock.Game;

/// <summary>The settings panel, which loads as it opens and stores as it closes, and the first-run and daily bookkeeping.</summary>
public sealed class save_load_GlobalSettings : Component
{
    private const int WeaponCount = 20;
    private const int ShuffledPositions = 9;

    public static bool[] checkKontrole_b = new bool[Setting.MenuCount];

    /// <summary>The carousel map: the weapon row at each position.</summary>
    public static int[] vr_Oruzja = Unshuffled();

    /// <summary>The last position that the carousel offers.</summary>
    public static int br_dostupnih_oruzja = 10;

    public static bool Kisa2;

    public required Toggle[] checkKontrole;
    public required Slider slider;

    /// <summary>The storm's toggle, which is stored apart from the vector.</summary>
    public required Toggle t;

    private SceneObject? openView;

    public static bool IsFirstRun => Store.GetText("PrviPut", "yes") == "yes";

    public static void cold_Init()
    {
        if (Store.GetInt("br_dostupnih_o") != WeaponCount) Store.Set("PrviPut", "yes");
        br_dostupnih_oruzja = WeaponCount - 1;
        if (IsFirstRun) ShuffleCarousel();
        vr_Oruzja = ListStore.GetInts("vr_Oruzja", 1, WeaponCount);
        if (!vr_Oruzja.Order().SequenceEqual(Unshuffled())) vr_Oruzja = Unshuffled();
        CountTheDay();
        Store.Set("br_dostupnih_o", WeaponCount);
        Store.Save();
    }

    public void Kisa2Toggle()
    {
        Log.Info("USAO SAM U MENI ");
        Store.Set("tIsOn", t.IsOn ? 1 : 0);
        Log.Info($"Kliknuo na kisu2 i stanje je {Kisa2}");
    }

    public void OnTValueChange()
    {
        if (t.IsOn) Store.Set("tIsOn", 0);
    }

    public void checkBoolKisa2() => AtEndOfFrame(() => t.IsOn = Store.GetInt("tIsOn") == 1);

    protected override void Activated()
    {
        openView = Scene.Find("_init_menu") ?? Scene.Find("_init");
        checkKontrole_b = Setting.Read(checkKontrole.Length);
        if (Store.GetInt("tIsOn") == 1) t.IsOn = true;
        for (int i = 0; i < checkKontrole.Length; i++) checkKontrole[i].IsOn = checkKontrole_b[i];
        slider.Value = Setting.Slider;
        cold_Init();
    }

    /// <summary>Stores what the panel shows and has the open view apply it, so that a switch is seen or heard as soon as it is flipped.</summary>
    public void Apply() => Keep(tellTheView: true);

    protected override void Deactivated() => Keep(tellTheView: !Object.IsDestroyed);

    private void Keep(bool tellTheView)
    {
        for (int i = 0; i < checkKontrole.Length; i++) checkKontrole_b[i] = checkKontrole[i].IsOn;
        Setting.Write(checkKontrole_b);
        Store.Set("slider", slider.Value);
        if (tellTheView) openView?.Send("init_obj_after_settings");
    }

    private static int[] Unshuffled() => [.. Enumerable.Range(0, WeaponCount)];

    private static void ShuffleCarousel()
    {
        Store.Set("PrviPut", "no");
        int[] map = Unshuffled();
        for (int swap = 0; swap < 100; swap++)
        {
            int a = Dice.Range(0, ShuffledPositions), b = Dice.Range(0, ShuffledPositions);
            (map[a], map[b]) = (map[b], map[a]);
        }
        ListStore.SetInts("vr_Oruzja", map);
    }

    private static void CountTheDay()
    {
        var date = Clock.Today;
        int today = date.Year * 365 + date.DayOfYear;
        if (Store.GetInt("danzadnjegpokretanja", date.Year * 365) >= today) return;
        Store.Set("danzadnjegpokretanja", today);
        int daysOfUse = Store.GetInt("starost_app");
        Store.Set("starost_app", daysOfUse + 1);
        if (daysOfUse >= 2 && date.DayOfWeek is DayOfWeek.Wednesday or DayOfWeek.Saturday)
            br_dostupnih_oruzja = Math.Min(br_dostupnih_oruzja + 1, WeaponCount);
    }
}
