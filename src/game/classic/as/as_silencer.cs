/*
 * Flips silencer_on at a tap and keeps sil_anim_on set while the part turns. Timed routines play
 * the sound and clear that flag, and as_trigger reads both flags.
 */
namespace Brasslock.Game;

/// <summary>The assault rifle's silencer, which a tap screws on or off.</summary>
public sealed class as_silencer : WeaponPart
{
    public const float ClipSpeed = 1.5f, ScrewOnSeconds = 1.15f;

    [PerWeapon] public static bool silencer_on;

    /// <summary>It is turning, and the rifle does not fire.</summary>
    [PerWeapon] public static bool sil_anim_on;

    public Sound? silencer, silencer_reverse;

    protected override void Started() => (silencer_on, sil_anim_on) = (false, false);

    protected override void FingerUp()
    {
        // A tap during a turn is dropped, so two sets of timed routines never overlap.
        if (sil_anim_on) return;
        (silencer_on, sil_anim_on) = (!silencer_on, true);
        // One clip serves both ways: from 0 at speed 1.5 to screw on, from its end at -1.5 to
        // unscrew.
        Clips.CrossFade("sil", from: silencer_on ? 0 : 1, speed: silencer_on ? ClipSpeed : -ClipSpeed);
        if (silencer_on)
        {
            Run(Silencer());
            return;
        }
        // Unscrewing needs two routines, as its sound comes at 0.35 seconds but the rifle stays
        // blocked until 2.5.
        Run(Wait());
        Run(Silencer2());
    }

    private IEnumerable<Wait> Silencer()
    {
        yield return Platform.Wait.Seconds(ScrewOnSeconds);
        sil_anim_on = false;
        Play(silencer);
    }

    private IEnumerable<Wait> Wait()
    {
        yield return Platform.Wait.Seconds(0.35f);
        Play(silencer_reverse);
    }

    private static IEnumerable<Wait> Silencer2()
    {
        yield return Platform.Wait.Seconds(2.5f);
        sil_anim_on = false;
    }
}
