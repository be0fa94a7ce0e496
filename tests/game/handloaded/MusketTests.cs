/*
 * Takes the musket through loading, firing and refused steps, by scripts in Play.Lines or by a
 * Playthrough where a test reads the scene itself. The fragments Charge, Prime and Pull are
 * spliced into the scripts; a full shot is tilt, powder, ball, level, ram, cock, cap, set and
 * pull. Their waits let each action finish, and a shorter one can turn the next step into a
 * refused one. Refusals are told by sounds and flags, shots by the shot count.
 */
using Brasslock.Game;

namespace Brasslock.Tests;

public class MusketTests
{
    private const string Open = "open \"Flintlock SP\"";
    /// <summary>
    /// Tilts the body, pours the powder and drops in the ball. The musket is left tilted, so button
    /// 2 must level it before an attached rod can ram.
    /// </summary>
    private const string Charge = "button 2\nwait 0.5\nbutton 8\nwait 5.1\nbutton 5\nwait 1.1";
    /// <summary>
    /// The first press of button 3 brings the hammer to half cock and the second to full; button 7
    /// is refused while it is down.
    /// </summary>
    private const string Prime = "button 3\nbutton 3\nbutton 7\nwait 1.5";
    private const string Pull = "tap setTrigger\nbutton 1\nwait 1.1";
    private const string ByButton = $"{Charge}\nbutton 2\nwait 0.5\nbutton 9\nwait 1\n{Prime}\n{Pull}";

    /// <summary>
    /// Here the cap goes on at half cock, between the two taps on Oroz, whereas Prime puts it on at
    /// full cock.
    /// </summary>
    private const string ByFinger = """
        tap Telo
        wait 0.5
        drag Barut tag:cev
        wait 5.1
        drag Zrno tag:cev
        wait 1.1
        expect text txt_bullets_num "1/1"
        tap Telo
        wait 0.5
        tap sipka
        wait 1
        expect shown Zrno false
        tap Oroz
        drag Kapisla tag:cap
        wait 0.3
        tap Oroz
        tap setTrigger
        tap trigger
        wait 1.1
        """;

    /// <summary>
    /// Each ramming sounds nabijanje four times, hence 16 for four shots.
    /// </summary>
    [Theory]
    [InlineData("off")]
    [InlineData("on")]
    public void FiresByButtonAndByFingerWithAnAdvertAfterTheFourth(string mirror) => Play.Lines($"""
        setting 3 {mirror}
        {Open}
        {ByButton}
        {ByFinger}
        {ByButton}
        expect host reklama_Home_NoAdmob 0
        {ByFinger}
        expect host reklama_Home_NoAdmob 1
        expect shots 4
        expect sound triggerFlint.Locked 0
        expect sound sipkaFlint.nabijanje 16
        expect text txt_bullets_num "0/1"
        """);

    /// <summary>
    /// One load of powder and ball outlives the refusals. Unrammed, the cap fires but no shot is
    /// counted; levelled, rammed and capped again, a pull at half cock keeps the cap, and one more
    /// press of button 3 lets the next pull fire the only shot.
    /// </summary>
    [Fact]
    public void WrongStepsAreRefusedAndLoseNothing() => Play.Lines($"""
        {Open}
        button 8                    # not tilted
        button 5                    # no powder
        button 7                    # hammer down
        expect sound DragBarut.PatronOff 1
        expect sound DragBall.PatronOff 1
        expect sound DragCap.PatronOff 1
        button 9                    # rams nothing, and holds the body meanwhile
        button 2
        expect rifleRotate.musketRot false
        wait 1
        expect sipkaFlint.rodRammed false
        button 2
        wait 0.5
        tap Barut                   # the refused button has not left it counted as at the muzzle
        expect DragBarut.powdered false
        button 8
        button 5
        button 9
        button 2
        expect sound sipkaFlint.cekaj 1
        expect DragBall.zrnoIn false
        wait 5
        button 5
        wait 1.1
        button 9                    # the attached rod does not ram while tilted
        expect sipkaFlint.rodRammed false

        {Prime}
        button 3
        expect sound orozFlint.cockOFF 1
        button 1                    # not set
        expect orozFlint.cocked true
        mark
        {Pull}
        expect sound triggerFlint.Capfire 1
        expect clip zrnoSpawn 0
        expect local Telo angle 18
        button 2
        wait 0.5
        button 9
        wait 1
        button 3
        button 7
        {Pull}                      # half cock
        expect DragCap.capOn true
        expect shots 0
        button 3
        {Pull}
        expect shots 1
        """);

    /// <summary>
    /// With sipkaOdvojena true the rod rams before button 2 levels the body, and with
    /// setTriggerBool false button 1 fires without a tap on setTrigger.
    /// </summary>
    [Fact]
    public void ADetachedRodRamsWhileTiltedAndAPlainTriggerNeedsNoSetting() => Play.Lines($"""
        alter sipkaFlint.sipkaOdvojena true
        alter triggerFlint.setTriggerBool false
        {Open}
        button 9
        expect sound sipkaFlint.cekaj 1
        {Charge}
        button 9
        wait 1.8
        expect sound sipkaFlint.nabijanje 2
        expect sound sipkaFlint.uvlacenje 1
        expect clip gauge1On 0
        button 2
        {Prime}
        button 1
        expect shots 1
        expect setTrigger.isSet true
        """);

    /// <summary>
    /// Each repetition checks the advert count before its own pull, so the last 0 is read after
    /// seven shots and the 1 after the eighth, twice as many as with counted ammunition.
    /// </summary>
    [Fact]
    public void UnlimitedAmmunitionNeedsOnlyTheHammer() => Play.Lines($"""
        setting 5 on
        {Open}
        {string.Concat(Enumerable.Repeat($"expect host reklama_Home_NoAdmob 0\nbutton 3\nbutton 3\n{Pull}\n", 8))}
        expect shots 8
        expect host reklama_Home_NoAdmob 1
        expect text txt_bullets_num "1/1"
        """);

    /// <summary>
    /// The weapon is reopened in the middle of a pour, and the settings are opened after the
    /// charge, during the ramming and right after the pull. The button shot and the finger shot
    /// must both still count.
    /// </summary>
    [Fact]
    public void NeitherLeavingNorTheSettingsJamIt() => Play.Lines($"""
        {Open}
        button 2
        button 8
        {Open}
        {Charge}
        tap btn_settings_gun
        key escape
        button 2
        wait 0.5
        button 9
        tap btn_settings_gun
        key escape
        {Prime}
        tap setTrigger
        button 1
        tap btn_settings_gun
        key escape
        wait 1.1
        {ByFinger}
        expect shots 2
        """);

    /// <summary>
    /// After Charge the ball is in but the body is tilted, so button 9 brings the hand to Telo;
    /// once button 2 has levelled it, button 5 brings it to sipka.
    /// </summary>
    [Theory]
    [InlineData("", "button 1", "setTrigger")]
    [InlineData("", "button 8", "Telo")]
    [InlineData("", "button 7", "Oroz")]
    [InlineData("button 2", "button 5", "Barut")]
    [InlineData("button 2\nbutton 8\nwait 5.1", "button 8", "Zrno")]
    [InlineData(Charge, "button 9", "Telo")]
    [InlineData($"{Charge}\nbutton 2", "button 5", "sipka")]
    [InlineData($"{Charge}\nbutton 2\nbutton 9", "button 8", "Kapisla")]
    [InlineData($"{Charge}\nbutton 2\nbutton 9\n{Prime}", "button 8", "trigger")]
    public void AWrongStepBringsAHandToTheNextPartOnceTipsAreOn(string before, string wrongStep, string next)
    {
        using var game = new Playthrough();
        // The same wrong step is made twice, first to show that no hand appears while tips are
        // off, then again after ShowTips.
        game.Lines($"{Open}\n{before}\n{wrongStep}\nwait 0.7\nexpect inactive HelpMe(Clone)\ntap ShowTips\n{wrongStep}\nwait 0.7");
        // Looks up the part under the hand's place on the screen, so the hand must point at
        // something a finger could touch there.
        Assert.Equal(next, Pointer.Pick(ViewCamera.Main.WorldToScreen(Scene.Get("HelpMe(Clone)").Position))?.Name);
        game.Lines("wait 2\nexpect inactive HelpMe(Clone)");
    }

    /// <summary>The shotgun family's grenade flag, whatever left it set, neither spares the hammer nor silences the click.</summary>
    [Fact]
    public void AGrenadeCountedInElsewhereChangesNoPull() => Play.Lines($"""
        {Open}
        set DragObject.grIn true
        button 3
        button 3
        tap setTrigger
        button 1
        expect sound triggerFlint.Locked 1
        expect orozFlint.cocked false
        """);

    [Theory]
    [InlineData(false, 3.18f, 3.2f)]
    [InlineData(true, 2.22f, -1.78f)]
    public void TheRainIsPlacedForThePose(bool tesmir, float tilted, float level)
    {
        using var game = new Playthrough();
        game.Open("Flintlock SP");
        Scene.Get<rifleRotate>("Telo").tesmir = tesmir;
        var rain = Scene.Create("RainGO");
        game.Lines("button 2\nbutton 2");
        // Both presses are already made, yet the rain still has the tilted X; it takes the level
        // one within the next 0.3 seconds.
        Assert.Equal(tilted, rain.LocalPosition.X);
        game.Lines("wait 0.3");
        Assert.Equal(level, rain.LocalPosition.X);
    }
}
