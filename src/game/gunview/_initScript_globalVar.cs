namespace Brasslock.Game;

/// <summary>Loads the texts as the menu starts, and owns the total shot count and the effects of each shot.</summary>
public sealed class _initScript_globalVar : Component
{
    /// <summary>Shots fired since installation.</summary>
    public static int ukupno_metaka;

    private static bool totalIsRead;

    /// <summary>Two objects of the start-up screen: one for its first second, one for after.</summary>
    public required SceneObject settings1, settings2;

    /// <summary>The per-shot effects: counts the shot, and has the host vibrate and flash as set.</summary>
    public static void a_PucajnEfekti()
    {
        if (ukupno_metaka < int.MaxValue) ukupno_metaka++;
        if (save_load_GlobalSettings.checkKontrole_b[Setting.Vibrate]) Host.Call("Vibrate", "");
        if (start_init.Instance.FlashTurnedOn == 1) Host.Call("Flash", "");
    }

    /// <summary>What a trigger calls: a fault in the effects must not stop the shot.</summary>
    public static void ReportShot()
    {
        try
        {
            a_PucajnEfekti();
        }
        catch (Exception fault)
        {
            Log.Warning($"The effects of a shot failed: {fault.Message}");
        }
    }

    public static void StoreTotalShots()
    {
        ReadTotalShots();
        Store.Set("ukupno_metaka", ukupno_metaka);
    }

    public void GivePremissionToCameraFromAS(string answer)
    {
        start_init.hasCameraPremission = bool.TryParse(answer, out bool granted) && granted;
        if (granted) start_init.Instance.SetFlash(true);
    }

    public void GooflePlayActivate() { }

    public void gps_login_logoff() { }

    public void gps_drawGraphic() { }

    protected override void Activated()
    {
        Store.Set("PauzaZaPrviINT", "da");
        TextManager.LoadLanguage("local_en");
        ReadTotalShots();
        settings1.SetActive(true);
        After(1, () =>
        {
            settings1.SetActive(false);
            settings2.SetActive(true);
        });
    }

    protected override void Removed() => StoreTotalShots();

    private static void ReadTotalShots()
    {
        if (!totalIsRead) ukupno_metaka = Math.Max(0, Store.GetInt("ukupno_metaka"));
        totalIsRead = true;
    }
}
