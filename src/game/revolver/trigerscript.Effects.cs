/*
 * Gives a shot its sound, flash and pressure drop, and carries the motor and gauge through build
 * mode. BuilderOn runs the base sequence with extra work before each of its waits, while
 * BuilderOff plays its own outro and then SecondOutro. ResumeMotor, also scheduled by Activated,
 * and Uspori do nothing while the gun is locked or empty.
 */
namespace Brasslock.Game;

// What goes with a shot, and build mode.
public sealed partial class trigerscript
{
    /// <summary>The gauge.</summary>
    public SceneObject Special_GO_1 = null!;

    public Sound? steamRelease;

    /// <summary>The build groups' lamps, once they have been bolted on.</summary>
    private ClipPlayer? lights;

    private static bool IsReadyToFire => !lockSC.locktrig && guncontrol.brojacmetkova > 0;

    private bool HasBuildGroups => buildGO1 is not null;

    /// <summary>The model sends this before it takes the round off its counter.</summary>
    public void eff()
    {
        Play(steamRelease);
        if (main_init.buildPressed) lights?.Play("paliSvetla", from: 0, speed: 1);
        SW_629_eff.Flash(Object);
        // The round being fired is still counted, so a count of 1 means that this shot empties the
        // gun.
        if (guncontrol.brojacmetkova <= 1) RevolverPressure.Drop(Special_GO_1);
    }

    /// <summary>Runs the motor down ("slow down").</summary>
    public void Uspori()
    {
        if (!IsReadyToFire) return;
        _rotateRev.called = true;
        RevolverPressure.RunMotorDown();
        Special_GO_1.Get<StatePlayer>().Play("gaugeOff");
    }

    protected override IEnumerable<Wait> BuilderOn()
    {
        After(0.05f, ResumeMotor);
        (cekajZvuk3Intro, swordIntrosSnd) = (cekajZvuk2Intro, buildGO2Snd);
        foreach (var wait in base.BuilderOn())
        {
            if (prviUlaz) SetBuildRunning(false);
            // Asked for at each step until it is found, then kept for eff.
            lights ??= Scene.Get<ClipPlayer>("Svetla");
            yield return wait;
        }
    }

    protected override IEnumerable<Wait> BuilderOff()
    {
        SetBuildRunning(true);
        buildGO1.Get<ClipPlayer>().Play("BuldGO1_intro_rev");
        // The waits add up: with cekajZvuk1Outro at 0.5, the sounds come after 0.5 and 1.5
        // seconds. With prviUlaz set and build mode off, neither is played.
        for (int clamp = 1; clamp <= 2 && (!prviUlaz || main_init.buildPressed); clamp++)
        {
            yield return Wait.Seconds(clamp * cekajZvuk1Outro);
            Play(buildGORevSnd);
        }
        yield return Wait.EndOfFrame;
        foreach (var wait in SecondOutro()) yield return wait;
    }

    private void ResumeMotor()
    {
        if (!IsReadyToFire) return;
        if (main_init.buildPressed)
        {
            RevolverPressure.RunMotorUp();
            _rotateRev.called = false;
        }
        else
        {
            Special_GO_1.Get<StatePlayer>().Play("gaugeOn");
        }
    }
}
