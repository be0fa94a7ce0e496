/*
 * Works through one shot of the belt gun and closes the belt after its last round. Pucaj lets a
 * shot through when CanFire holds. Fire then starts sound, smoke and recoil, sets timers for the
 * falling case, the ejected links and the return of the "clip" object, and takes the round off the
 * counter last. On the final round EndBelt also clears the shared belt and chamber flags that the
 * trigger and the charging handle read.
 */
namespace Brasslock.Game;

// The shot, and the end of the belt.
public sealed partial class gatlingtrigger
{
    /// <summary>A shot is being worked through ("fired, wait").</summary>
    private bool opalio_cekaj;

    /// <summary>The next case is heard to fall.</summary>
    private bool pozZvukCaure = true;

    /// <summary>The name of this weapon's recoil clip on the holder, and the speed at which it is played.</summary>
    public (string Clip, float Speed) RecoilClip => MG4 ? ("m84SPrecoil", 2) : MG3 ? ("mg3recoil", 1) : ("recoil", 1);

    private static bool CanFire => gizmo_MG.OnceReloaded && bulletsNo_MG.Bullets >= 1 && !swipeHoriz_MG.locked;

    /// <summary>"Fire": shoots if the weapon can.</summary>
    public void Pucaj()
    {
        // The flag is up only while Fire runs, so a call that comes back in from inside a shot is
        // dropped.
        if (opalio_cekaj) return;
        opalio_cekaj = true;
        if (CanFire) Fire();
        opalio_cekaj = false;
    }

    /// <summary>"Sound of the shot", never twice alike.</summary>
    public void ZvukPucnja() => Play((main_init.buildPressed ? GunShotAmpl : GunShot)?.At(0.95f, upTo: 1.05f));

    public void ShellsAnim() => Emit("Caure", 1);

    public void LinksAnim() => Emit("Links", 1);

    public void smokeAnim() => Emit("Smoke", 2);

    public void smokeAnim1() => Emit("Smoke1", 1);

    private void Fire()
    {
        ZvukPucnja();
        smokeAnim();
        Scene.Get<ClipPlayer>("rucka_2").Play("ruckaIdle");
        Scene.Get<ClipPlayer>("Feder").Play("springOn");
        P++;
        Holder.CrossFade(RecoilClip.Clip, from: 0, RecoilClip.Speed);
        PlaySibling(main_init.buildPressed ? "eff_pucaj2" : "eff_pucaj");
        _initScript_globalVar.ReportShot();
        if (bulletsNo_MG.Bullets >= 40) Scene.Get<ClipPlayer>("Kutija").Play("kutijaAnim");
        After(0.87f, CaseFalls);
        Run(WaitShells(), nameof(WaitShells));
        Run(WaitAnim(), nameof(WaitAnim));
        // The count still includes this shot, because dec_bulets comes last: 1 here means that the
        // belt will be empty afterwards.
        if (bulletsNo_MG.Bullets == 1) EndBelt();
        Scene.Get("clip").LocalPosition = new(-0.074f, 0.03f, -1);
        bulletsNo_MG.Current.dec_bulets();
    }

    private void EndBelt()
    {
        ShowRounds(1, 1, false);
        Scene.Get<StatePlayer>("clip").Play("clip_down");
        clip_script_MG.clip = false;
        RedDelay();
        After(1, () => Play(SmokedBarrel));
        PlaySibling("smoke");
        if (noReload) return;
        gizmo_MG.OnceReloaded = false;
        // Switched off directly, because StopMotor slows the gear only if rounds remain when it
        // looks, 0.3 s after the request below.
        gizmo_MG.SwitchMotor(false);
        gizmo_MG.RequestMotorStop();
    }

    private void CaseFalls()
    {
        // Flips with each fall: starting from true, the 1st, 3rd and 5th cases are heard and the
        // 2nd and 4th are silent.
        if (pozZvukCaure) Play(Shells_falls);
        pozZvukCaure = !pozZvukCaure;
    }

    private IEnumerable<Wait> WaitShells()
    {
        yield return Wait.Seconds(0.003f);
        ShellsAnim();
        LinksAnim();
    }

    private static IEnumerable<Wait> WaitAnim()
    {
        yield return Wait.Seconds(0.055f);
        Scene.Get("clip").LocalPosition = new(0, 0, -1);
        if (bulletsNo_MG.Bullets == 0) gizmo_MG.RequestMotorStop();
    }

    private void PlaySibling(string emitter) => Object.Parent!.Child(emitter).Get<Emitter>().Play();
}
