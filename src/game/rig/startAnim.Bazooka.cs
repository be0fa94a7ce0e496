namespace Brasslock.Game;

// The bazooka's start and stop: lights, gauge and steam.
public sealed partial class startAnim
{
    /// <summary>The start sequence has run its course, so the bazooka may fire.</summary>
    [PerWeapon] public static bool readyToFire;

    /// <summary>The weapon has the lights, "svetlo".</summary>
    public bool svetloSpecEff;

    public Emitter SteamSpray = null!, SteamSpray2 = null!;

    private Routine? starting;

    private SoundSource dugmeSvetloSrc => field ??= Scene.Get<SoundSource>("svetlo");
    private StatePlayer? SvetloAnim => svetloSpecEff ? Scene.Get<StatePlayer>("svetlo") : null;

    public void ReloadBack()
    {
        if (!bazuka || _rotateSaw.animRun) return;
        dugmeSvetloSrc.Play();
        bool running = _rotateSaw.animacijaOn;
        if (running) tocakSteamOff();
        else tocakSteamOn();
        Log.Info(running ? "Iskljucen eff" : "Ukljucen eff");
    }

    /// <summary>The tool button's release must find a receiver.</summary>
    public void ReloadFwd() { }

    public void tocakSteamOn()
    {
        if (!_rotateSaw.animacijaOn) starting = Run(StartUp());
    }

    public void tocakSteamOff()
    {
        if (!_rotateSaw.animacijaOn) return;
        // The wheel frees the switch before the start has ended, and what is left of it must not arm a stopped weapon.
        starting?.Stop();
        Run(ShutDown());
    }

    private IEnumerable<Wait> StartUp()
    {
        Log.Info("Ukljucen eff");
        _rotateSaw.animacijaOn = _rotateSaw.animRun = true;
        Log.Info("OVDE AKTIVIRAN ANIMRUN   ON");
        Clips.Play("turnOn");
        yield return Wait.Seconds(0.9f);
        SvetloAnim?.Play("paliSvetla");
        yield return Wait.Seconds(0.5f);
        Scene.Send("trigger", "gauge1On");
        yield return Wait.Seconds(0.55f);
        SteamSpray2.Play();
        yield return Wait.Seconds(0.6f);
        SteamSpray.Play();
        yield return Wait.Seconds(0.7f);
        readyToFire = true;
        yield return Wait.Seconds(0.5f);
        _rotateSaw.animRun = false;
    }

    private IEnumerable<Wait> ShutDown()
    {
        _rotateSaw.animRun = true;
        Log.Info("OVDE AKTIVIRAN ANIMRUN   OFF");
        readyToFire = false;
        Scene.Send("tocak", nameof(_rotateSaw.ZaustaviTocak));
        Clips.Play("turnOff");
        CutSteam();
        SvetloAnim?.Play("gasiSvetla");
        yield return Wait.Seconds(0.4f);
        CutSteam();
        yield return Wait.Seconds(1.99f);
        _rotateSaw.animRun = false;
    }

    private void CutSteam()
    {
        _rotateSaw.animacijaOn = false;
        SteamSpray.Stop();
        SteamSpray2.Stop();
    }
}
