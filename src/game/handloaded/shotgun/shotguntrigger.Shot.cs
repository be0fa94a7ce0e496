/*
 * Fires one shot and runs its aftermath. FingerHeld calls Pucaj, which, if CanFire allows, starts
 * the effects and recoil, empties the chamber flag, starts DestroyShake and then spends a round.
 * DestroyShake runs on after that call: it lets the handle move again after half a second, then
 * slows the machinery through WindDown.
 */
namespace Brasslock.Game;

// The shot, and what follows it.
public sealed partial class shotguntrigger
{
    /// <summary>The projectile of the break gun and the launcher.</summary>
    public Template? rocket;

    /// <summary>"Fired, wait": a shot is being processed.</summary>
    private bool opalio_cekaj;

    /// <summary>Shots since the barrel last smoked.</summary>
    private int bulFired;

    private static bool CanFire => gizmoShotgun.OnceReloaded && !gizmoShotgun.reloaded && bulletsNo.Bullets > 0 && !swipeLockShotgun.locked;

    private void Pucaj()
    {
        if (opalio_cekaj || !CanFire) return;
        opalio_cekaj = true;
        Clips.Play("trigger_back");
        ZvukPucnja();
        Sibling("eff_pucaj")?.Play();
        SmokeAnim();
        // The next back stroke of gizmoShotgun reads this to eject the shell, and then clears it.
        Shooted = true;
        Recoil();
        _initScript_globalVar.ReportShot();
        bulFired++;
        // Clearing OnceReloaded makes CanFire refuse until a stroke chambers another round. It
        // must also come before DestroyShake reaches WindDown, which takes a set flag to mean that
        // the next round is in.
        _rotateShotgun.animRun = gizmoShotgun.OnceReloaded = false;
        if (!breakGun) ShotgunGauge.Show("gauge1Off");
        ShotgunGauge.Sound.Stop();
        Run(DestroyShake());
        if (!main_init._unlimitAmmo) SpendRound();
        opalio_cekaj = false;
    }

    private void ZvukPucnja() => Play(GunShot?.At(0.95f, upTo: 1.04f));

    private void Recoil()
    {
        if (spas)
        {
            Holder.Play("spasrecoil_sp", from: 0, speed: 0.7f);
            Sibling("SmokeReload")?.Stop();
        }
        else if (breakGun)
        {
            Holder.Play("breakrecoil_sp", from: 0, speed: 1);
            After(0.9f, ShotEff);
            Launch("BreakGun", narrow: new(4, 0.46f), wide: new(6.35f, 0.83f));
        }
        else if (Launcher)
        {
            Holder.Play("launcher_recoil_sp", from: 0, speed: 1);
            Launch("Launcher SP", narrow: new(3.6f, 0.03f), wide: new(5.8f, 0.08f));
        }
        else if (rucniBacac)
        {
            Holder.Play("rucniBacac_recoil_sp", from: 0, speed: 1);
            if (main_init.buildPressed) After(0.3f, strujaAnimZvuk);
            Scene.Get<Emitter>("BlackSmoke").Play();
        }
        else
        {
            Holder.Play("recoil", from: 0, speed: 1);
            return;
        }
        // The plain gun has returned above, so its shots do not count towards the advert.
        P++;
    }

    private void Launch(string weapon, Vector2 narrow, Vector2 wide)
    {
        // The spawn point is an offset from the weapon's holder, chosen by screen shape: 4:3
        // (1.33) takes narrow, 16:9 (1.78) takes wide.
        var muzzle = Scene.Get("MasterParent_drag").Position.Flat() + (ViewCamera.Main.Aspect < 1.5f ? narrow : wide);
        rocket!.Spawn(new(muzzle, 0.55f), angle: 2).SetParent(Scene.Get(weapon));
    }

    private void SpendRound()
    {
        if (bulletsNo.Bullets == 1)
        {
            // The count is read before it drops, so 1 means that this shot empties the weapon.
            // With max_bullets at 5 and full loads fired, shots 5, 10 and 15 get here, and only 15
            // exceeds 10 and smokes.
            if (bulFired > 2 * bulletsNo.max_bullets)
            {
                Sibling("smoke")?.Play();
                bulFired = 0;
            }
            if (breakGun) Show("MetakCev", false);
            Sibling("SmokeReload")?.Stop();
        }
        bulletsNo.Current.dec_bulets();
    }

    /// <summary>
    /// Times from the shot: handle freed at 0.5 seconds and first WindDown at 0.9. The launcher
    /// winds down again at 1.25 and plays explSound at 1.85; the knife gun plays it at 0.5 and
    /// stops its smoke at 3.1; the others play it at 1.5.
    /// </summary>
    private IEnumerable<Wait> DestroyShake()
    {
        yield return Wait.Seconds(0.5f);
        _rotateShotgun.animRun = DragObject.animRun = false;
        gizmoShotgun.RemoveShakeHint();
        if (rucniBacac) Play(explSound);
        yield return Wait.Seconds(0.4f);
        WindDown(switchEffectsOff: true);
        if (Launcher)
        {
            yield return Wait.Seconds(0.35f);
            WindDown(switchEffectsOff: false);
            yield return Wait.Seconds(0.6f);
            Play(explSound);
        }
        else if (rucniBacac)
        {
            yield return Wait.Seconds(2.2f);
            Scene.Get<Emitter>("BlackSmoke").Stop();
        }
        else
        {
            yield return Wait.Seconds(0.6f);
            Play(explSound);
        }
    }

    private void WindDown(bool switchEffectsOff)
    {
        // A quick hand has chambered the next round by now, and the machinery runs for that one.
        if (gizmoShotgun.OnceReloaded) return;
        if (switchEffectsOff) Scene.Send("rel_button", "UgasiEfekte");
        if (Launcher) Scene.Send("zupcanik1", "usporiTocak");
    }

    private Emitter? Sibling(string name) => Object.Parent!.FindChild(name)?.Find<Emitter>();
}
