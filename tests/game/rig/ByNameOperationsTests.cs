/*
 * Sends messages by name to objects in several opened weapons and checks the state they leave
 * behind. Each test opens its weapon first, since the objects and their components come with it,
 * and sets any starting values before sending. Some effects are checked at once, others only after
 * a frame or a wait, because they take time to arrive.
 */
namespace Brasslock.Tests;

/// <summary>Operations that nothing sends yet, left for clips and designers to call by name.</summary>
public class ByNameOperationsTests
{
    [Fact]
    public void TheBeltSwitchesHideItAllAndShowItsShortSection()
    {
        using var game = new Playthrough();
        game.Open("Machine Gun M84");
        var trigger = Scene.Get("trigger");
        trigger.Send("redenikOff");
        Assert.DoesNotContain(Enumerable.Range(1, gatlingtrigger.BeltLength), Shown);
        trigger.Send("shortRON");
        // Range takes a start and a count, so rounds 13 to 23 must be showing and the rest hidden.
        Assert.Equal(Enumerable.Range(13, 11), Enumerable.Range(1, gatlingtrigger.BeltLength).Where(Shown));

        static bool Shown(int round) => Scene.Get<Sprite>($"MetakR{round}").Enabled;
    }

    [Theory]
    [InlineData(0, 3.55f, false)]
    [InlineData(5, 0.97f, true)]
    public void TheHandlesNoRoundsCheckStopsTheGearOnlyWhenTheCounterIsEmpty(int rounds, float spin, bool chambered)
    {
        using var game = new Playthrough();
        game.Open("Desert SP");
        // 0.97 is a marker: with five rounds it must survive the message untouched, while with
        // none it must become 3.55 and OnceReloaded must be cleared.
        game.Lines($"set bulletsNo.Bullets {rounds}\nset gizmo.OnceReloaded true\nset _rotateZ.called true\nset _rotateZ.mnozilac 0.97");
        Scene.Get("rel_button").Send("OffSND");
        Assert.Equal(spin, _rotateZ.mnozilac);
        Assert.Equal(chambered, gizmo.OnceReloaded);
    }

    [Fact]
    public void TheHandlesIdleStateComesBackAtTheEndOfTheFrame()
    {
        using var game = new Playthrough();
        game.Open("Desert SP");
        var states = Scene.Get<StatePlayer>("rel_button");
        // Switched off beforehand, so that finding it enabled can only be the message's doing.
        states.Enabled = false;
        Scene.Get("rel_button").Send("AfterInit");
        game.Frames();
        Assert.True(states.Enabled);
        Assert.True(states.IsPlaying("rel_part_idle"));
    }

    [Fact]
    public void TheShotgunGearSpinsUpOnRequestEvenWithNothingChambered()
    {
        using var game = new Playthrough();
        game.Open("SPAS SP");
        game.Lines("set _rotateShotgun.mnozilac 1");
        Scene.Get("zupcanik1").Send("ubrzajTocak");
        // Nothing is chambered, yet the speed must climb from 1 to 5, within 0.01, in two seconds.
        game.Lines("wait 2\nexpect gizmoShotgun.OnceReloaded false\nexpect _rotateShotgun.mnozilac 5 0.01");
    }

    [Fact]
    public void TheSawsFlourishRunsItsMotorAndSetsItsSpeed()
    {
        using var game = new Playthrough();
        game.Open("Fn F2000 SP");
        var saw = Scene.Get<_rotateSaw>("tocak");
        Scene.Get("tocak").Send("PokreniTocak");
        // The speed and the motor sound are looked at 0.35 seconds in, while the flourish is
        // running.
        game.Wait(0.35f);
        Assert.Equal(53, saw.RotationSpeed);
        Assert.True(Scene.Get<SoundSource>("tocak").IsPlaying);
    }
}
