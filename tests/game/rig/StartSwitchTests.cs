/*
 * Tests the switch that starts a motor, on a knob added to "Fn F2000 SP" and on "Bazuka SP", which
 * must run through its start before it can fire. The knob comes from WithSwitch; the bazooka is
 * worked by its tool buttons alone. The motor's state is read from static members of _rotateSaw.
 */
namespace Brasslock.Tests;

public class StartSwitchTests
{
    /// <summary>Each step is a swipe (right, up, left, down) and whether it leaves the motor on.</summary>
    [Fact]
    public void APlainSwitchRunsTheWheel()
    {
        // Serves as both input and expected result: the letter picks the swipe, and the digit is
        // rebuilt from the motor's state, so a wrong step shows up in its place in the string.
        const string steps = "r0 l1 l1 r0 d1 u0";
        using var game = WithSwitch();
        Assert.Equal(steps, string.Join(' ', steps.Split(' ').Select(step =>
        {
            // The wait lets the wheel finish running up or down; a swipe made sooner would be
            // ignored.
            game.Lines($"swipe dugme {step[0] switch { 'r' => "90 0", 'l' => "-90 0", 'u' => "0 90", _ => "0 -90" }}\nwait 2.6");
            Assert.Equal(_rotateSaw.animacijaOn ? 2.6f : 1, _rotateSaw.mnozilac);
            return $"{step[0]}{(_rotateSaw.animacijaOn ? 1 : 0)}";
        })));
    }

    /// <summary>
    /// The swipe after one second falls within the run-up and must not switch the motor off.
    /// Clearing the flag in mid-ramp must still bring the factor back to 1 and end animRun, or the
    /// switch would stay busy.
    /// </summary>
    [Fact]
    public void TheSwitchIsBusyWhileTheWheelRunsUpButNeverForGood()
    {
        using var game = WithSwitch();
        game.Lines("""
            swipe dugme -90 0
            wait 1
            swipe dugme 90 0
            expect _rotateSaw.animacijaOn true
            set _rotateSaw.animacijaOn false    # as the last round does, in mid-ramp
            wait 2.6
            expect _rotateSaw.mnozilac 1.0
            expect _rotateSaw.animRun false
            """);
    }

    [Fact]
    public void ABazookaSwitchedOffDuringItsStartDoesNotArm() => Play.Lines("""
        open "Bazuka SP"
        button 2
        wait 2.6
        button 2
        expect _rotateSaw.animacijaOn false
        wait 3
        expect startAnim.readyToFire false
        """);

    /// <summary>Shown again, the bazooka has to run its whole start before it fires, however ready it was before.</summary>
    [Fact]
    public void ABazookaShownAgainWaitsForItsStart() => Play.Lines("""
        open "Bazuka SP"
        button 2
        wait 4
        expect startAnim.readyToFire true
        open "Bazuka SP"
        button 5
        wait 1.5
        button 2
        wait 1
        button 1
        wait 0.5
        expect shots 0
        expect sound bz_trigger.Locked 1
        wait 2
        button 1
        wait 0.5
        expect shots 1
        """);

    /// <summary>
    /// The caller disposes of the game. The knob is registered before the weapon is opened, and it
    /// gets a touch area for the swipes to hit and the clips turnOn and turnOff.
    /// </summary>
    private static Playthrough WithSwitch()
    {
        var game = new Playthrough();
        game.Alterations.Add(weapon =>
        {
            var knob = weapon.AddChild("dugme", new(0, 3.5f));
            knob.Add(new TouchArea(Box.Between(new(-0.3f, -0.3f), new(0.3f, 0.3f))));
            knob.Add(new ClipPlayer()).Add(new Clip("turnOn"), new Clip("turnOff"));
            knob.Add(new startAnim());
        });
        game.Open("Fn F2000 SP");
        return game;
    }
}
