/*
 * Runs a weapon that stabs instead of firing. A finger press kicks the view and calls DodajMoon,
 * which starts the timed sequence Stab unless one is already running. The flag stab is the only
 * state shared between them, and the round counter shows a fixed text.
 */
namespace Brasslock.Game;

/// <summary>The machete's trigger: a tap drives the blade out and sends an arc along it.</summary>
public sealed class trigMach : BuildTrigger
{
    /// <summary>
    /// swingOn plays at the start of a stab, swingOff 0.1 s later and sparx with the arc at 0.5 s;
    /// backSwing is for build mode.
    /// </summary>
    public Sound? swingOn, swingOff, sparx, backSwing;

    /// <summary>A stab is under way.</summary>
    private bool stab;

    /// <summary>Tool button 6.</summary>
    public void DodajMoon()
    {
        // Presses during a stab are dropped, not queued.
        if (!stab) Run(Stab());
    }

    /// <summary>"Finger up".</summary>
    public void PrstGore()
    {
        Clips.Play("trigger_idle");
        shakeRotate.Kick(0, 0.05f);
    }

    protected override void Activated()
    {
        SlowsTo();
        ShowCount();
    }

    protected override void Started()
    {
        // A stab that was cut short would leave the flag set, and DodajMoon would then refuse
        // every press.
        stab = false;
        buildOnOff();
        ShowCount();
    }

    protected override void FingerDown()
    {
        shakeRotate.Kick(0.25f, 0.05f);
        DodajMoon();
    }

    protected override void FingerUp() => PrstGore();

    protected override IEnumerable<Wait> LastIntroSounds() => [];

    protected override IEnumerable<Wait> BeforeOutro() => [Wait.EndOfFrame];

    /// <summary>
    /// Does nothing where the scene has no such label.
    /// </summary>
    private static void ShowCount() => Scene.Find<Label>(RoundDisplay.LabelName)?.Text = "1/1";

    /// <summary>
    /// The arc comes at 0.5 s and the next stab is possible at 0.7 s, or at 0.9 s in build mode.
    /// </summary>
    private IEnumerable<Wait> Stab()
    {
        stab = true;
        Clips.Play("trigger_back");
        Scene.Get<StatePlayer>("Gauge1").Play("gaugeOn");
        Holder.Play("macheteRec");
        Scene.Get<ClipPlayer>("MachNapred").Play("MachNapredAnim");
        Play(swingOn);
        yield return Wait.Seconds(0.1f);
        Play(swingOff);
        yield return Wait.Seconds(0.4f);
        Scene.Get<ClipPlayer>("Struja").Play("paliStruju");
        Scene.Get<StatePlayer>("Gauge2").Play("gaugeOn");
        Play(sparx);
        // Read in mid-stab, so build mode counts as it stands at 0.5 s, not at the press.
        if (main_init.buildPressed)
        {
            buildGO1.Get<ClipPlayer>().Play("MachRucka");
            Play(backSwing);
            yield return Wait.Seconds(0.2f);
            Play(backSwing);
        }
        yield return Wait.Seconds(0.2f);
        stab = false;
    }
}
