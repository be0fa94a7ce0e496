/*
 * Keeps the chamber's state in step with what the player sees and hears. Chamber and Unchamber set
 * OnceReloaded and start or stop gauge, sound, smoke and gear, while WaitReload and CaureAnim
 * throw out a live round or a spent shell and end in EmptyChamber. The flag metakOut, shared with
 * the drag code, tells whether the round has already left.
 */
namespace Brasslock.Game;

// The chamber, what leaves it, and the machinery that runs while it is full.
public sealed partial class gizmoShotgun
{
    public void BulletsAnim() => Emit("Meci", 1);

    public void ShellsAnim() => Emit("Caure", 1);

    public void SmokeCAnim() => Emit("SmokeC", 18);

    public void smokeReloadOn() => Scene.Find<Emitter>("SmokeReload")?.Play();

    public void smokeReloadOff()
    {
        if (smokeOnReload) Scene.Get<Emitter>("SmokeReload").Stop();
    }

    public void cockHammer() { }

    /// <summary>"Switch the effects off".</summary>
    public void UgasiEfekte()
    {
        ShowGauge("gauge1Off");
        ShotgunGauge.Sound.Stop();
        smokeReloadOff();
        _rotateShotgun.called = true;
    }

    /// <summary>"Start the effects".</summary>
    private void PokreniEfekte()
    {
        (_rotateShotgun.called, _rotateShotgun.mnozilac) = (false, 0.95f);
        // After a shot the gear flags above are still reset, but gauge, sound and smoke stay as
        // they are.
        if (shotguntrigger.Shooted) return;
        ShowGauge("gauge1On");
        if (!ShotgunGauge.Sound.IsPlaying) ShotgunGauge.Sound.Play();
        RestartSmoke();
    }

    private void Chamber()
    {
        OnceReloaded = true;
        PokreniEfekte();
    }

    /// <summary>The gear runs down from that speed.</summary>
    private void Unchamber(float gear)
    {
        // Tested before the flag is cleared, so an empty chamber doesn't have its gauge and sound
        // switched off again.
        if (OnceReloaded) UgasiEfekte();
        _rotateShotgun.SlowFrom(gear);
        OnceReloaded = false;
        smokeReloadOff();
    }

    private void RestartSmoke()
    {
        // Stopped first so that the smoke begins anew even if it is still running.
        smokeReloadOff();
        if (smokeOnReload) smokeReloadOn();
    }

    private void ShowGauge(string state)
    {
        if (!breakGun) ShotgunGauge.Show(state);
    }

    private static void ResumeGaugeSound()
    {
        ShotgunGauge.Sound.Floor = 0.4f;
        if (OnceReloaded) ShotgunGauge.Sound.Play();
    }

    private void ShowRound(bool shown) => metakCev.Get<Sprite>().Enabled = shown;

    /// <summary>After a very short click the next round is in before the last is out, and stays in view.</summary>
    private void EmptyChamber()
    {
        // With desno and OnceReloaded both set, the round in view is the new one: metakOut becomes
        // false, and that round can be racked out in its turn.
        metakOut = !(desno && OnceReloaded);
        if (metakOut) ShowRound(false);
    }

    /// <summary>Racks a live round out.</summary>
    private IEnumerable<Wait> WaitReload()
    {
        yield return Wait.Seconds(0.025f);
        // A release at the back stop, or an earlier racking, may have set the flag during the
        // wait; going on would take a second round off the count.
        if (metakOut) yield break;
        metakOut = true;
        Run(MeciAnim());
        Log.Info("Izlaze Meci        odavde     !!!");
        After(0.6f, () => PlayFall(Bull_Fall));
        bulletsNo.Current.dec_bulets();
    }

    private IEnumerable<Wait> MeciAnim()
    {
        yield return Wait.Seconds(0.01f);
        if (leverAction) yield return Wait.Seconds(0.016f);
        BulletsAnim();
        // The wait above lets WaitReload call dec_bulets first, so this sees the count without the
        // round now flying out. Racking the last one therefore unchambers here.
        if (bulletsNo.Bullets == 0)
        {
            reloaded = false;
            Unchamber(gear: 5.3f);
            Log.Info("  OnceReloaded = false   1");
            ShowGauge("gauge1Off");
            ShotgunGauge.Sound.Stop();
        }
        EmptyChamber();
    }

    /// <summary>Throws the spent shell out.</summary>
    private IEnumerable<Wait> CaureAnim()
    {
        yield return Wait.Seconds(0.06f);
        SmokeCAnim();
        yield return Wait.Seconds(0.01f);
        ShellsAnim();
        // The count isn't touched on this path, which only throws out the shell. The fall sounds
        // about 0.72 seconds after the start.
        EmptyChamber();
        yield return Wait.Seconds(0.65f);
        PlayFall(Shell_Fall);
    }

    private void PlayFall(Sound? sound) => Play(sound?.At(volume: 0.5f));
}
