/*
 * Moves the rig's magazine between out, half in and seated, and keeps the round count in step.
 * Swipes arrive through CallMouseUp, taps through SarzerF and shakes through Tick; they lead to
 * SarzerGoreDoPola, SarzerDoKraja or SarzerDole. These play the clips and sounds at once but
 * change the three shared position flags through Request, at the end of the frame. Seating fills
 * the counter, and taking out leaves at most the chambered round.
 */
namespace Brasslock.Game;

/// <summary>The rig's magazine: out, half in or seated, by swipe, tap or shake.</summary>
public sealed class clip_script : WeaponPart
{
    private const float SwipeBand = 0.7f;

    /// <summary>Out ("down"), half in ("middle") and seated ("up"). A move changes them at the end of its frame.</summary>
    [PerWeapon] public static bool clipDole, clipSredina, clipGore;

    [PerWeapon] public static bool prstDole;

    public SceneObject? objToMove;

    /// <summary>The top round.</summary>
    public SceneObject? metakSarzer;

    public Sound? clip_in, clip_in_full, clip_out;
    public bool releaseBolt, clipButton, Transp, plocica, naKlik;

    /// <summary>"Has shake": half in, the magazine waits to be pushed home.</summary>
    public bool ImaShake;

    private readonly ShakeHint hint = new("Prefab/ShakePhone");
    private ShakeFilter shakes = null!;
    private Vector2 pressPoint;
    private bool OnClick, dugmeKlik, shakeMoze;

    /// <summary>How many more times the shake hint may be shown.</summary>
    private int brojac = 3;

    public void CallMouseUp()
    {
        prstDole = false;
        // A tap has already moved the magazine in SarzerF, so its release is read as an empty
        // swipe and moves nothing more.
        var swipe = OnClick ? default : Swipe.From(pressPoint);
        OnClick = false;
        if (swipe.IsUp(SwipeBand)) PushIn();
        if (swipe.IsDown(SwipeBand) && (clipGore || clipSredina)) SarzerDole();
        // Brings the release button back only if PressReleaseButton pushed it, which needs a
        // seated magazine.
        if (dugmeKlik) clip_l();
        dugmeKlik = false;
    }

    /// <summary>The tap, which cycles out, half in, seated.</summary>
    public void SarzerF()
    {
        OnClick = true;
        PressReleaseButton();
        if (clipGore) SarzerDole();
        else PushIn();
    }

    /// <summary>"Magazine half-way up".</summary>
    public void SarzerGoreDoPola()
    {
        if (!clipDole) return;
        States.Play("clip_up");
        Play(clip_in);
        // The hint is tied to magazines that wait for a shake, and brojac limits it to three
        // showings.
        if (brojac > 0 && ImaShake)
        {
            brojac--;
            Run(ShowHint(), nameof(ShowHint));
        }
        Request(halfIn: true);
        // Without ImaShake the magazine goes home by itself; the delay also lets the half-in flag
        // be set, which SarzerDoKraja requires.
        if (!ImaShake) After(0.35f, SarzerDoKraja);
    }

    /// <summary>"Magazine all the way".</summary>
    public void SarzerDoKraja()
    {
        WithdrawHint();
        // Guards the delayed call: if the magazine was pulled out within those 0.35 s, nothing is
        // seated or filled.
        if (!clipSredina) return;
        Request(seated: true);
        if (ImaShake) States.Play("clip_up_full");
        Play(clip_in_full);
        Run(Shake(), nameof(Shake));
        // Adds a chambered round to a full magazine: with a capacity of 30, a count of 0 becomes
        // 30 and a count of 1 becomes 31. Other counts stay as they are.
        if (bulletsNo.Bullets is 0 or 1) bulletsNo.Current.set_bulets(bulletsNo.max_bullets + bulletsNo.Bullets);
    }

    /// <summary>"Magazine down".</summary>
    public void SarzerDole()
    {
        WithdrawHint();
        // No argument means out. The flags change at the end of the frame, so the tests below
        // still see where the magazine came from.
        Request();
        if (Transp)
        {
            Scene.Send("trigger", "BulletsOff");
            Run(MagOn(), nameof(MagOn));
        }
        if (clipGore || clipSredina) States.Play(clipSredina && ImaShake ? "clip_down_half" : "clip_down");
        else Log.Info("             else   clip_down");
        ReleaseBolt();
        if (metakSarzer is { IsActive: false })
        {
            metakSarzer.SetActive(true);
            Log.Info("ACTIVATED          !!!");
        }
        PozReklamu();
        Play(clip_out);
        gizmo.reloaded = false;
        KeepChamberedRound();
        hint.Remove();
    }

    public void PozReklamu() => mguntrigger.AdvertIfDue();

    public void clip_r() => ReleaseButton?.CrossFade("clipButAn", from: 0, speed: 1);

    public void clip_l() => ReleaseButton?.CrossFade("clipButAn", from: 1, speed: -1);

    public void HapticsOn(int unused) { }

    private ClipPlayer? ReleaseButton => clipButton ? Scene.Find<ClipPlayer>("clip_button") : null;

    protected override void Activated()
    {
        shakeMoze = true;
        Run(hint.RemoveSoon());
        bulletsNo.TopUpIfUnlimited();
        SlowsTo();
    }

    protected override void Started()
    {
        // Phones use the higher threshold, 2.1 against 1.1.
        shakes = new(orient.mobilePhone ? 2.1f : 1.1f);
        bulletsNo.TopUpIfUnlimited();
        (clipDole, clipSredina, clipGore, prstDole) = (true, false, false, false);
        if (!plocica) PanelUp.panelOpen = true;
    }

    protected override void Tick()
    {
        // Detect stands first so that it runs on each tick, even during the half-second pause
        // after a shake.
        if (!shakes.Detect() || !shakeMoze) return;
        shakeMoze = false;
        After(0.5f, () => shakeMoze = true);
        if (clipSredina) SarzerDoKraja();
    }

    protected override void FingerDown()
    {
        prstDole = true;
        // With naKlik neither the release button nor pressPoint is touched by the finger.
        if (naKlik) return;
        PressReleaseButton();
        pressPoint = Input.Position;
    }

    protected override void FingerUp() => CallMouseUp();

    private void PushIn()
    {
        if (clipSredina) SarzerDoKraja();
        else SarzerGoreDoPola();
    }

    private void PressReleaseButton()
    {
        if (!clipGore || ReleaseButton is null) return;
        clip_r();
        dugmeKlik = true;
    }

    /// <summary>
    /// Sets the three flags together so that exactly one is up: halfIn gives (false, true, false),
    /// and no argument gives (true, false, false).
    /// </summary>
    private void Request(bool halfIn = false, bool seated = false) =>
        AtEndOfFrame(() => (clipDole, clipSredina, clipGore) = (!halfIn && !seated, halfIn, seated));

    private static void KeepChamberedRound()
    {
        // With nothing chambered the count drops to 0, or to 1 under unlimited ammunition, where a
        // weapon is not left empty.
        if (!gizmo.OnceReloaded)
        {
            bulletsNo.Current.set_bulets(main_init._unlimitAmmo ? 1 : 0);
            return;
        }
        // One round stays in the chamber, except on weapons whose handle stays where it is put.
        bulletsNo.Current.set_bulets(Scene.Get<gizmo>("rel_button").NoAnimOnMouseUp ? 0 : 1);
        Scene.Find<Sprite>("MetakR2")?.Enabled = true;
    }

    private void ReleaseBolt()
    {
        // objToMove may be null only while releaseBolt is off.
        if (!releaseBolt) return;
        objToMove!.LocalPosition = Vector3.Zero;
        mguntrigger.zadnjiMetak = false;
    }

    private void WithdrawHint()
    {
        // Stops a hint that is still waiting its second, then has one already on screen removed.
        StopRoutine(nameof(ShowHint));
        Run(hint.RemoveSoon());
    }

    private IEnumerable<Wait> ShowHint()
    {
        yield return Wait.Seconds(1);
        hint.Show();
    }

    /// <summary>The kick of seating.</summary>
    private IEnumerable<Wait> Shake()
    {
        shakeRotate.Switch(true);
        yield return Wait.Seconds(0.015f);
        // The bolt goes forward 0.015 s after seating starts, just ahead of the kick that it
        // belongs to.
        ReleaseBolt();
        yield return Wait.Seconds(0.1f);
        shakeRotate.Kick(-1.8f, 0.05f);
        yield return Wait.Seconds(0.08f);
        shakeRotate.Kick(0, 0.04f);
        yield return Wait.Seconds(0.1f);
        shakeRotate.Switch(false);
    }

    private static IEnumerable<Wait> MagOn()
    {
        // Gives the magazine time to leave before the rounds hidden by BulletsOff come back.
        yield return Wait.Seconds(0.6f);
        Scene.Send("trigger", "BulletsOn");
    }
}
