/*
 * Takes the bazooka from the trigger pull to the next rocket in timed coroutines. Launch plays the
 * recoil, sends the current rocket off, then starts Respawn and Explode side by side. Respawn also
 * runs when the trigger wakes, and LayOutRocket once at the start.
 */
namespace Brasslock.Game;

// The launch, the explosion and the next rocket.
public sealed partial class bz_trigger
{
    private const int LaunchesPerAdvert = 4;

    /// <summary>Launches since the last advert.</summary>
    private int P;

    /// <summary>The rocket is about to leave. Unlike <see cref="bz_clicked"/>, this outlasts a quick release.</summary>
    private bool launching;

    private static ExplosionView View => Scene.Get<ExplosionView>("Camera");

    private IEnumerable<Wait> Launch()
    {
        // A release within the next 0.16 seconds clears bz_clicked while the rocket still counts
        // as loaded; launching then stops a second launch.
        bz_clicked = launching = true;
        Holder.CrossFade("bazooka_recoil", from: 0, speed: 1);
        Log.Info("RECOIL");
        yield return Wait.Seconds(0.16f);
        bz_bullet.granade_loaded = launching = false;
        bz_bullet.Current?.Launch();
        Scene.Get<Emitter>("eff_pucaj").Play();
        _initScript_globalVar.ReportShot();
        P++;
        fired = true;
        RocketGauge.Play("gauge2Off");
        Play(GunShot);
        Run(Respawn());
        Run(Explode());
    }

    private IEnumerable<Wait> Explode()
    {
        View.Explosion.SetActive(true);
        yield return Wait.Seconds(0.08f);
        bz_bullet.Current?.Object.Children[0].SetActive(true);
        Scene.Send("dugme", nameof(startAnim.tocakSteamOff));
        yield return Wait.Seconds(2);
        Play(Explosion);
        View.IsOn = true;
        View.Explosion.Get<Emitter>().Play();
        _rotateSaw.animRun = false;
        if (P >= LaunchesPerAdvert)
        {
            yield return Wait.Seconds(1.1f);
            main_init.AdvertAfter(ref P, LaunchesPerAdvert);
        }
        yield return Wait.Seconds(2.5f);
        View.IsOn = false;
    }

    private IEnumerable<Wait> Respawn()
    {
        yield return Wait.Seconds(1);
        // After a shot this comes at 1 second, before Explode turns the view on at about 2.08.
        View.IsOn = false;
        yield return Wait.Seconds(2.1f);
        // A rocket still in the scene is kept, so waking adds no second one.
        if (bz_bullet.Current is null) LayOutRocket();
    }

    private void LayOutRocket()
    {
        // A 4:3 screen (1.33) takes the first offset, a 16:9 one (1.78) the second.
        var offset = ViewCamera.Main.Aspect < 1.5f ? new Vector2(-0.1f, -1.67f) : new(0, -3.5f);
        var rocket = bz_011_bulletB.Spawn(new(Scene.Get("MasterParent_drag").Position.Flat() + offset, 0));
        rocket.SetParent(Bazooka);
        rocket.LocalScale = Vector3.One;
        rocket.Get<ClipPlayer>().Play("GranSpawn");
    }
}
