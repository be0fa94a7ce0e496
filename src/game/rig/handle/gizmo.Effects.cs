/*
 * Plays what is seen and heard when a round is chambered or the weapon runs empty, and moves the
 * bolt handle. ChamberEffects, or ChamberEffectsWithSteam where smoke and jets are wanted too,
 * starts the show; EmptyEffects takes down gauge, steam and smoke, and ResumeEffects rebuilds them
 * from the static OnceReloaded when the part is activated again. The flags of the weapon choose
 * which effects run. Wheel and gear are not turned here: their static state is set, and their own
 * LateTick reacts to it.
 */
namespace Brasslock.Game;

// The gauge, arrow, smoke and steam that answer a chambering, and the bolt-action handle.
public sealed partial class gizmo
{
    private static readonly string[] SteamJets = ["Steam1", "Steam2", "Steam3", "Steam4"];

    public static bool[] checkKontrole_b = [];

    /// <summary>
    /// Setting specialEff3 requires Special_GO_3, and specialEff4 requires SteamSpray. specialEff4
    /// also makes Eject return before it calls dec_bulets.
    /// </summary>
    public bool specialEff3, specialEff4, smokeOnReload, windEff, EllipseEmitEff;

    /// <summary>The gauge.</summary>
    public SceneObject? Special_GO_3;

    public Emitter? SteamSpray;

    /// <summary>Stops both the still and the wind-blown smoke, and tells whether the weapon has any.</summary>
    public static bool StopReloadSmoke()
    {
        Scene.Find<Emitter>("SmokeReloadW")?.Stop();
        var smoke = Scene.Find<Emitter>("SmokeReload");
        smoke?.Stop();
        return smoke is not null;
    }

    /// <summary>"Sound of the slide", as a shot returns it.</summary>
    public void ZvukRepetira() => PlayAtHalfVolume(Gun_Reload_Fwd);

    public void SteamOn()
    {
        if (!specialEff4) return;
        Log.Info("pali eff");
        SteamSpray!.IsPlaying = true;
    }

    public IEnumerable<Wait> SteamOff()
    {
        if (!specialEff4) yield break;
        Log.Info("gasi eff");
        yield return Wait.Seconds(0.5f);
        SteamSpray!.IsPlaying = false;
        // The wheel outlasts the steam: the spray ends after 0.5 s, the motor flag drops after 1.5
        // s, and _rotateSaw then ramps down.
        yield return Wait.Seconds(1);
        _rotateSaw.animacijaOn = false;
    }

    public void fourSteamsOn() => SwitchSteamJets(true);

    public void fourSteamsOff() => SwitchSteamJets(false);

    public void smokeReload()
    {
        Scene.Get<Emitter>("SmokeReload").Play();
        if (!windEff) return;
        checkKontrole_b = Setting.Read(Setting.GunViewCount);
        bool windy = checkKontrole_b[Setting.Wind];
        // In wind, the plain smoke started above is stopped again, so that one of the two is left
        // rising.
        SceneObject rising = Scene.Get(windy ? "SmokeReloadW" : "SmokeReload"), idle = Scene.Get(windy ? "SmokeReload" : "SmokeReloadW");
        idle.Get<Emitter>().Stop();
        idle.Get<SoundSource>().Stop();
        rising.Get<Emitter>().Play();
        rising.Get<SoundSource>().Enabled = true;
        rising.Get<SoundSource>().Play();
    }

    public void ShellsAnim() => Emit("Caure", 1);

    public void BulletsAnim() => Emit("Meci", 1);

    public void SmokeCAnim() => Emit("SmokeC", 15);

    public void OffSND()
    {
        if (HasRounds) return;
        Log.Info("\t\tugasen");
        // 3.55 lies just above the gear's top speed of 3.5, so a wind-up under way ends, and the
        // fall to 1, at 1 a second, takes about 2.55 s.
        _rotateZ.SlowFrom(3.55f);
        OnceReloaded = false;
    }

    public void AfterInit() => AtEndOfFrame(() =>
    {
        States.Enabled = true;
        States.Play("rel_part_idle");
    });

    private void ResumeEffects()
    {
        // With rounds left, ShowPressure below moves the gauge on to "gaugeOn"; chambered with a
        // count of zero, it stays at "gauge1OnCont".
        PlayGauge(OnceReloaded ? "gauge1OnCont" : "gaugeIdle");
        if (!OnceReloaded || !HasRounds) return;
        if (smokeOnReload)
        {
            Log.Info("Ide li ovde");
            smokeReload();
        }
        fourSteamsOn();
        ShowPressure(true);
    }

    private void ChamberEffects()
    {
        ShowPressure(true);
        if (specialEff4) After(0.65f, static () => _rotateSaw.animacijaOn = true);
    }

    private void ChamberEffectsWithSteam()
    {
        ChamberEffects();
        if (smokeOnReload) smokeReload();
        fourSteamsOn();
    }

    private void EmptyEffects()
    {
        ShowPressure(false);
        animRun = true;
        if (StopReloadSmoke()) Log.Info("Ide li ovde Stop na repetir !");
        fourSteamsOff();
    }

    private void ShowPressure(bool on)
    {
        PlayGauge(on ? "gaugeOn" : "gaugeOff");
        if (!specialEff4) return;
        Scene.Get<ClipPlayer>("strelica").Play(on ? "strelicaOn" : "strelicaOff");
        SteamSpray!.IsPlaying = on;
    }

    private void PlayGauge(string state)
    {
        if (specialEff3) Special_GO_3!.Get<StatePlayer>().Play(state);
    }

    private void SwitchSteamJets(bool on)
    {
        if (!EllipseEmitEff) return;
        foreach (string jet in SteamJets) Scene.Get(jet).FindBelow<Emitter>()!.IsPlaying = on;
    }

    private void GripBoltHandle()
    {
        // Tick clamps X between XlockMax and XlockMin, so this means within 0.1 of the front
        // limit: with XlockMin at 0.02, from -0.08 on.
        if (X >= XlockMin - 0.1f) LiftBoltHandle(speed: 2);
        if (HasRounds && MaxLeftPos) ShowChamberSprite();
    }

    private void LiftBoltHandle(float speed)
    {
        Clips.CrossFade("ruckaGore", from: 0, speed);
        Play(SniperHandle);
    }

    private void DropBoltHandle()
    {
        // The lifting clip, run backwards from its end.
        Clips.CrossFade("ruckaGore", from: 1, speed: -1);
        Play(SniperHandle);
    }

    private void CloseBolt()
    {
        zvukBio = false;
        // A stroke with no round ready ends here, but the rear sound has been re-armed for the
        // next one.
        if (!reloaded) return;
        Chamber();
        animRun = true;
        ChamberEffects();
    }

    private IEnumerable<Wait> ThrowSpentCase()
    {
        // A stroke from the tool button throws the case after about 0.19 s, any other after 0.02
        // s; the fall sounds 0.85 s later.
        if (NaKlik) yield return Wait.Seconds(0.17f);
        yield return Wait.Seconds(0.02f);
        ShowChamberSprite(false);
        Show("Caura", false);
        ShellsAnim();
        SmokeCAnim();
        yield return Wait.Seconds(0.1f);
        (mguntrigger.pucao, metakOut) = (false, true);
        yield return Wait.Seconds(0.75f);
        PlayAtHalfVolume(Shell_Fall);
    }
}
