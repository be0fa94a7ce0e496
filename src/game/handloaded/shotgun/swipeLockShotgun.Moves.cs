/*
 * Plays the animation, sounds and shakes of a lock move. The caller, here or in pozoviKocnicu,
 * sets locked and runs Settle, which also lifts the animRun that the two-animation moves raise.
 */
namespace Brasslock.Game;

// What the lever shows and sounds; the two-animation variant swings a whole barrel.
public sealed partial class swipeLockShotgun
{
    /// <summary>"Animation finished": the length of a two-animation move.</summary>
    public float gotovaAnim;

    public void LockOn()
    {
        shakeRotate.Switch(true);
        Play(on);
        if (!twoAnimLock)
        {
            Clips.CrossFade("locked_auto", from: 1, speed: -1);
            return;
        }
        Clips.CrossFade("auto_locked", from: 0, speed: 1);
        Play(rotationSnd);
        pozoviKocnicu.animRun = true;
        Run(ShakeRot());
        // The handle's own advert check leaves out the break gun, so a swinging barrel asks here.
        shotguntrigger.CheckAdvert();
    }

    public void LockOff()
    {
        shakeRotate.Switch(true);
        Clips.CrossFade("locked_auto", from: 0, speed: 1);
        Play(on);
        if (!twoAnimLock) return;
        pozoviKocnicu.animRun = true;
        Run(naMestu());
    }

    private static IEnumerable<Wait> LevelOut(float after)
    {
        yield return Wait.Seconds(after);
        shakeRotate.Kick(0, 0.055f);
        yield return Wait.Seconds(0.6f);
        shakeRotate.Switch(false);
    }

    private IEnumerable<Wait> ShakeRot()
    {
        // The kick comes 0.4 seconds before the swing ends, so gotovaAnim has to be longer than
        // that. At 1, the kick falls at 0.6 seconds, levelling at 0.8 and switching off at 1.4.
        yield return Wait.Seconds(gotovaAnim - 0.4f);
        shakeRotate.Kick(-4.2f, 0.018f);
        Run(LevelOut(0.2f));
    }

    /// <summary>"In its place": the barrel swings shut and settles.</summary>
    private IEnumerable<Wait> naMestu()
    {
        yield return Wait.Seconds(0.1f);
        Play(rotationSnd);
        yield return Wait.Seconds(gotovaAnim);
        Play(atPlace);
        shakeRotate.Kick(3.6f, 0.018f);
        yield return Wait.Seconds(0.14f);
        Play(atPlace2);
        Run(LevelOut(0.12f));
    }
}
