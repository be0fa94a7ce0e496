/*
 * Pulls the grenade's pin by button and by finger and follows the countdown to its blast. Cycle
 * checks one whole countdown and the return to a fresh grenade, and starts with a mark so that its
 * sound and clip counts are its own. The other tests stop short of arming, interrupt the
 * countdown, or measure where the pin sits under the finger.
 */
using Brasslock.Game;

namespace Brasslock.Tests;

public class GrenadeTests
{
    /// <summary>
    /// The pin comes out to the left, or to the right when mirrored, so the swipe changes sign with
    /// the setting.
    /// </summary>
    [Theory]
    [InlineData("off", -200)]
    [InlineData("on", 200)]
    public void ExplodesOnTimeByButtonAndByFinger(string mirror, int outwards) => Play.Lines($"""
        setting 3 {mirror}
        open Bomba
        {Cycle("button 6 0.2")}
        {Cycle($"swipe trigger {outwards} 0")}
        {Cycle("button 6 0.2")}
        {Cycle($"swipe trigger {outwards} -150")}
        """);

    /// <summary>A pin let go in its seat snaps back softly, and only that sound is soft.</summary>
    [Fact]
    public void ATapOnThePinLeavesTheCountdownAtFullLoudness() => Play.Lines("""
        open Bomba
        tap trigger
        wait 0.3
        expect voice bombPin.off 0.35 1
        mark
        button 6 0.2
        wait 7
        expect voice bombPin.pinSnd1 1 1
        expect voice bombPin.tickSnd 1 1
        expect voice bombPin.explosionSnd 1 1
        """);

    /// <summary>
    /// A pull of 110 is too short and the pin returns to x 0. The second pull goes out 240, which
    /// sounds pinSnd1, and comes back 230; let go only 10 from its seat, it counts as put back and
    /// no countdown runs.
    /// </summary>
    [Fact]
    public void AShortPullOrAPinPutBackArmsNothing() => Play.Lines("""
        open Bomba
        swipe trigger -110 0
        wait 0.3
        expect sound bombPin.pinSnd1 0
        expect sound bombPin.off 1
        expect local trigger x 0
        mark
        down trigger
        move -200 0
        move -40 0
        expect bombPin.ubrzaj true
        move 230 0
        up
        wait 0.3
        expect sound bombPin.pinSnd1 1
        expect log " vraceno na mesto" 1
        expect bombPin.animRun false
        expect bombPin.ubrzaj false
        """);

    /// <summary>
    /// The countdown has run 3.5 seconds before the visit and 5.9 at the first check after it,
    /// still without a blast. Had the 2 seconds in the settings counted, the blast would have come
    /// before that check.
    /// </summary>
    [Fact]
    public void TheSettingsHoldTheCountdownAndLeavingEndsIt() => Play.Lines("""
        open Bomba
        tap build_btn
        wait 2
        button 6
        wait 3.5
        expect clip paliSvetlo 4
        tap btn_settings_gun
        wait 2
        key escape
        mark
        wait 2.4
        expect sound bombPin.explosionSnd 0
        wait 0.4
        expect sound bombPin.explosionSnd 1
        open Bomba
        expect bombPin.animRun false
        expect ExplosionView.IsOn false
        """);

    [Fact]
    public void TheArmedPinStaysUnderTheFingerWhenZoomedAndPanned()
    {
        using var game = new Playthrough();
        game.Lines("""
            open Bomba
            tap menu_Zoom
            swipe MasterParent_drag 150 -90
            down trigger
            """);
        // The offset on the screen from the finger to the pin, which should stay the same while
        // the finger drags it.
        static Vector2 Grip() => ViewCamera.Main.WorldToScreen(Scene.Get("trigger").Position) - Input.Position;
        var grip = Grip();
        game.Lines("""
            move -220 0
            move -60 -120
            expect bombPin.aktivirana true
            """);
        // Proves that the swipe really panned the view; otherwise the distance below would be
        // tested only at the home position.
        Assert.NotEqual(_drag.Home, Scene.Get("MasterParent_drag").Position);
        Assert.InRange(Vector2.Distance(grip, Grip()), 0, 2);
    }

    /// <summary>
    /// Button 6 pressed again after a second is refused with one off sound and does not restart the
    /// countdown, so the blast still falls between 5.6 and 6.1 seconds after the start. The last
    /// lines check that the pin and Rucka are back for the next cycle.
    /// </summary>
    private static string Cycle(string start) => $"""
        mark
        {start}
        wait 1
        button 6
        expect sound bombPin.off 1
        expect text txt_bullets_num "1/1"
        wait 4.6
        expect ExplosionView.IsOn false
        wait 0.5
        expect ExplosionView.IsOn true
        expect clip paliStruju 6
        expect sound bombPin.tickSnd 5
        expect sound bombPin.pinSnd1 1
        expect sound bombPin.explosionSnd 1
        expect text txt_bullets_num "0/1"
        wait 3.6
        expect ExplosionView.IsOn false
        expect bombPin.ubrzaj false
        expect local trigger y 0
        expect shown Rucka true
        """;
}
