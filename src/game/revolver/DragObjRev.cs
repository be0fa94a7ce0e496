/*
 * Takes a cartridge or moon clip from a drag or a tool button to the cylinder. DodajMetak,
 * DodajMoon and Dropped each work out whether the item fits and pass the verdict to UbaciMetak,
 * which either loads through BulletInBarrel or refuses through NeIdeAnim. A load signals the
 * cylinder by raising flags on guncontrol for a short time. It also holds the static animRun lock
 * until AnimatorOff has put the item back and released it.
 */
namespace Brasslock.Game;

/// <summary>The revolver's loose cartridge or moon clip, dragged in or loaded by tool button. It only asks the cylinder model to load.</summary>
public sealed class DragObjRev : LoadableItem
{
    /// <summary>The load lock, which both items share.</summary>
    [PerWeapon] public static bool animRun;

    /// <summary>
    /// True while a finger or tool button is down; PrstGore and SetFingerDown(false) clear it.
    /// </summary>
    [PerWeapon] public static bool prstDole;

    /// <summary>This item is the cartridge, or the moon clip; the revolver loads through a gate.</summary>
    public bool single, moon, singleShot;

    public Sound? pickingBullet, grenadeIn, PatronOff;

    private float OduzmiDistanceOnDrag;

    protected override float HeldNearer => OduzmiDistanceOnDrag;
    protected override bool FollowsFinger => !animRun;

    /// <summary>A five-chamber cylinder is full at five.</summary>
    private static bool TakesCartridge => lockSC.locktrig && guncontrol.metakint < guncontrol.bulletnumber;
    /// <summary>
    /// A moon clip fills all chambers in one go, so it is accepted only when the cylinder holds
    /// nothing.
    /// </summary>
    private static bool TakesMoonClip => lockSC.locktrig && guncontrol.metakint <= 0;
    private static ClipPlayer metakAnim => Scene.Get<ClipPlayer>("metakdummy");
    private static ClipPlayer moonAnim => Scene.Get<ClipPlayer>("Clip moon_0");

    private bool isDragged => MousePress;

    public void DodajMetak()
    {
        prstDole = true;
        // A tap during a running load is refused with the sound, whereas DodajMoon leaves that
        // case to BulletInBarrel, which returns silently.
        UbaciMetak(accepted: TakesCartridge && !animRun);
    }

    public void DodajMoon()
    {
        prstDole = true;
        UbaciMetak(accepted: TakesMoonClip);
    }

    public void PrstGore() => prstDole = false;

    /// <summary>The chamber at the gate turned out to be full.</summary>
    public void IdleAnimMetak()
    {
        metakAnim.Stop();
        SoundRefusal(pitch: 1.25f);
    }

    protected override void Activated()
    {
        metakAnim.Play("metakIdle");
        if (!singleShot) moonAnim.Play("mooniddle");
    }

    /// <summary>
    /// Chosen by the screen's shape: 1920 by 1080 has an aspect of 1.78 and gets 4.5, while 1024 by
    /// 768 with 1.33 gets 3.4.
    /// </summary>
    protected override void Started() => OduzmiDistanceOnDrag = ViewCamera.Main.Aspect > 1.5f ? 4.5f : 3.4f;

    protected override void SetFingerDown(bool down) => prstDole = down;

    protected override void FingerDown()
    {
        prstDole = true;
        Play(pickingBullet);
    }

    protected override void ZoneEntered(SceneObject zone)
    {
        base.ZoneEntered(zone);
        if (zone.Tag == ZoneTag) Log.Info($"entered je {entered}");
    }

    protected override void ZoneLeft(SceneObject zone)
    {
        base.ZoneLeft(zone);
        Log.Info($"entered je {entered}");
    }

    /// <summary>
    /// A drop counts only inside the zone, and only if the cylinder has room for this kind of item.
    /// </summary>
    protected override void Dropped() => UbaciMetak(accepted: entered && ((single && TakesCartridge) || (moon && TakesMoonClip)));

    private void UbaciMetak(bool accepted)
    {
        // A revolver that loads through a gate also needs the chamber at the gate to be empty,
        // even if others are free.
        if (accepted && (!singleShot || guncontrol.StateAtGate == guncontrol.Empty)) BulletInBarrel();
        else NeIdeAnim();
    }

    private void BulletInBarrel()
    {
        if (animRun) return;
        animRun = true;
        // Read before MousePress is cleared at the end of the method. A dragged item is already at
        // the cylinder, so it gets the short animation and delays; a tool button gets the long
        // ones.
        bool quick = isDragged;
        if (moon)
        {
            moonAnim.Play(quick ? "moonloadShort" : "moonload");
            Run(moonwait(quick));
            // Counted as full at once, so that nothing more is accepted while the clip is still
            // moving in.
            guncontrol.metakint = guncontrol.bulletnumber;
        }
        else if (quick || (lockSC.locktrig && !guncontrol.moontrig))
        {
            metakAnim.Play(quick ? "metakloadShort" : "metakload");
            guncontrol.metakplustrig = true;
            // The flag is a pulse of 0.1 seconds after a drag, or 0.8 after a button.
            After(quick ? 0.1f : 0.8f, static () => guncontrol.metakplustrig = false);
        }
        After(quick ? 0.09f : 0.33f, () => Play(grenadeIn));
        // With the 0.2 seconds that AnimatorOff adds, the lock lasts 0.56 seconds after a drag and
        // 1.32 after a button.
        Run(AnimatorOff(delay: quick ? 0.36f : 1.12f));
        Run(LoadIcon.Shake(delay: quick ? 0.35f : 1.05f));
        entered = MousePress = false;
    }

    /// <summary>
    /// Raises moontrig for 0.26 seconds, after a button only once 0.8 seconds of the long animation
    /// have passed.
    /// </summary>
    private static IEnumerable<Wait> moonwait(bool quick)
    {
        if (!quick) yield return Wait.Seconds(0.8f);
        guncontrol.moontrig = true;
        yield return Wait.Seconds(0.26f);
        guncontrol.moontrig = false;
    }

    private IEnumerable<Wait> AnimatorOff(float delay)
    {
        yield return Wait.Seconds(delay);
        ReturnToSpawn();
        // The lock outlasts the return to the resting animation a little, so the next load starts
        // from there.
        yield return Wait.Seconds(0.2f);
        animRun = false;
    }

    private void NeIdeAnim()
    {
        SoundRefusal(single ? 1.25f : 0.8f);
        MousePress = false;
        // During a running load the animation is left alone; AnimatorOff returns the item when
        // that load is done.
        if (!animRun) ReturnToSpawn();
    }

    private void ReturnToSpawn() => (single ? metakAnim : moonAnim).Play(single ? "metakIdle" : "mooniddle");

    /// <summary>
    /// The pitch tells the items apart: 1.25 for the cartridge, 0.8 for the moon clip.
    /// </summary>
    private void SoundRefusal(float pitch)
    {
        Play(PatronOff?.At(pitch));
        Log.Info("PROSAO ZVUK NeIdeAnim");
    }
}
