/*
 * Gives each weapon its recoil clip and extra effects, chosen by its flags. Fire calls Recoil
 * before the round is spent, and Recoil starts the sparks, gauges, steam or barrel changes that
 * apply. The intro and outro hooks switch coilGun to its silenced shot and back, and open and
 * close the Rhinno's knife. The Special_GO objects are optional, and effects on a missing one are
 * skipped.
 */
namespace Brasslock.Game;

// Each weapon's recoil and special effects, and what build mode changes in them.
public sealed partial class mguntrigger
{
    /// <summary>"In turn": which of the two barrels fires next.</summary>
    private bool naizmenicno;

    /// <summary>The name of this weapon's recoil clip on the holder, and the speed at which it is played.</summary>
    public (string Clip, float Speed) RecoilClip =>
        Pistoy ? ("pistoy_recoil_sp", 1.5f)
        : fnf2000 ? ("fnf2000_recoil", 1)
        : m16 ? ("m16_recoil_sp", 1)
        : Uzi ? ("uzi_recoil_sp", 1)
        : Rhinno ? ("rhinno_recoil_sp", 1.3f)
        : coilGun ? ("coilGun_recoil_sp", 1.3f)
        : Ruka ? ("ruka_recoil_sp", 1.3f)
        : Desert ? ("desert_recoil_st", 1.3f)
        : Bajonet ? ("bajonet_recoil_st", 1.2f)
        : ak47 ? ("ak47_recoil_sp", 0.7f)
        : HK417 ? ("HK417_recoil", 1.1f)
        : mac10 ? ("mac10_recoil", 1)
        : ("PistolRecoil", 1);

    /// <summary>
    /// For a coilGun, silencer_on makes Fire play SupressedShot and use the eff_pucaj_2 emitter,
    /// and clearing MuzzleEff drops the muzzle clip. BeforeOutro puts both back.
    /// </summary>
    protected override IEnumerable<Wait> BeforeIntroSounds()
    {
        if (!coilGun) yield break;
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        (MuzzleEff, dragGO.silencer_on) = (false, true);
        yield return Wait.Seconds(0.75f);
    }

    protected override IEnumerable<Wait> AfterIntro()
    {
        // nozOtvoren records that the knife is out, so OtvoriNoz is not sent a second time.
        if (!Rhinno || startAnim.nozOtvoren) yield break;
        yield return Wait.Seconds(0.05f);
        Scene.Send("Dugme", "OtvoriNoz");
        startAnim.nozOtvoren = true;
    }

    protected override IEnumerable<Wait> BeforeOutro()
    {
        if (coilGun) (MuzzleEff, dragGO.silencer_on) = (true, false);
        if (!Rhinno || !startAnim.nozOtvoren) yield break;
        Scene.Send("Dugme", "ZatvoriNoz");
        startAnim.nozOtvoren = false;
        // Holds the outro for 2 s after the message to close the knife.
        yield return Wait.Seconds(2);
    }

    /// <summary>
    /// RecoilClip takes the first flag that is set, but the tests below are independent, so a
    /// weapon with two flags gets one clip and the effects of both.
    /// </summary>
    private void Recoil()
    {
        var (clip, speed) = RecoilClip;
        Holder.Play(clip, from: 0, speed);
        bool built = main_init.buildPressed;
        // Uzi sparks on every shot, the other five only in build mode.
        if (Uzi || (built && (Pistoy || fnf2000 || Ruka || Desert || ak47))) Run(SparksFly());
        if (m16 || Rhinno || Desert || Bajonet || (coilGun && built)) Special_GO_2?.Get<ClipPlayer>().Play("paliSvetla");
        if (Pistoy || m16 || Desert) PlayGauge("gaugeOff");
        if (Uzi) PlayGauge("paliSvetla");
        // In build mode Ruka gets a second arc 0.3 s later, from SparksFly.
        if (Ruka) PlayArc();
        if (fnf2000) DriveSteamWheel();
        if (Bajonet) AlternateBarrels(built);
        if (coilGun && built)
        {
            Scene.Find<Emitter>("ParticleStrujaEmit")?.Emit(1);
            buildGO1.Get<ClipPlayer>().Play("coilAnim");
        }
    }

    private void DriveSteamWheel()
    {
        var arrow = Scene.Get<ClipPlayer>("strelica");
        // Switched on for each shot; on the last round the calls below replace this state with the
        // off state, so they must come after it.
        PlayGauge("gaugeOn");
        arrow.Play("strelicaOn");
        // With unlimited ammunition a count of 1 is not the last round.
        if (bulletsNo.Bullets != 1 || main_init._unlimitAmmo) return;
        Scene.Send("rel_button", "SteamOff");
        arrow.Play("strelicaOff");
        PlayGauge("gaugeOff");
    }

    /// <summary>
    /// With naizmenicno false the clip runs forward and Smoke1 plays; the next shot runs it back
    /// from its end with Smoke2. The flag flips only after its uses, so clip and smoke stay on the
    /// same barrel.
    /// </summary>
    private void AlternateBarrels(bool built)
    {
        Scene.Get<ClipPlayer>("Cevke").Play("prvaLevo", from: naizmenicno ? 1 : 0, speed: naizmenicno ? -1 : 1);
        Scene.Get<Emitter>(naizmenicno ? "Smoke2" : "Smoke1").Play();
        if (built) Scene.Find<Emitter>(naizmenicno ? "SmokeBuild2" : "SmokeBuild1")?.Play();
        naizmenicno = !naizmenicno;
        PlayGauge("gaugeOn");
    }

    private IEnumerable<Wait> SparksFly()
    {
        yield return Wait.Seconds(0.3f);
        PlayArc();
        // CaseFalls flips this flag and FingerUp sets it, so the spark sound shares its rhythm
        // with the falling cases.
        if (pozZvukCaure) Play(Sparks);
        // Desert stops after the arc and sound, even if it has a Special_GO_2.
        if (Desert || Special_GO_2 is null) yield break;
        Special_GO_2.Get<Emitter>().Emit(87);
        if (Ruka) Scene.Find<Emitter>("Electricity")?.Emit(87);
    }

    /// <summary>
    /// PitchCheck runs this on activation in build mode. The loop is stopped after two frames and
    /// started again 0.1 s later; a scene without it only costs the waits.
    /// </summary>
    private static IEnumerable<Wait> RestartCoilSparks()
    {
        var loop = Scene.Find("ParticleStrujaLoop");
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        loop?.Get<Emitter>().Stop();
        yield return Wait.Seconds(0.1f);
        loop?.Get<Emitter>().Play();
    }

    private void PlayArc() => Special_GO_1?.Get<ClipPlayer>().Play("paliStruju");

    private void PlayGauge(string state) => Special_GO_3?.Get<StatePlayer>().Play(state);
}
