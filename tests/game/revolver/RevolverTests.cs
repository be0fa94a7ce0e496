/*
 * Drives the two revolvers through scripted play and checks cylinder, counters, hammer, latches
 * and effects. Most tests open a weapon, press its controls with waits between them, and compare
 * the on-screen count with the state in guncontrol. A chamber's state is 0 when empty, 1 when live
 * and 2 once fired; the text counts live rounds, while metakint counts whatever is still in the
 * cylinder. Model variants are chosen with alter before the weapon is opened. Waits are part of
 * the tests: leaving one out is how an interrupted animation is provoked.
 */
namespace Brasslock.Tests;

public class RevolverTests
{
    private const string OpenAndFill = "button 3\nbutton 6\nwait 1.4";

    /// <summary>Loads a few rounds first, so that the random handling has something to fire and throw out.</summary>
    private const string GateHalfLoaded = "button 3\ntap Oroz\nbutton 5\nwait 1.4\ntap barel3d\nbutton 5\nwait 1.4";

    /// <summary>The swung-out cylinder goes back in a swing that the eye can follow, as long as the one that took it out.</summary>
    [Theory]
    [InlineData("btn_gun_meny_3")]
    [InlineData("barel3d")]
    public void TheCylinderSwingsInAsItSwingsOut(string closer)
    {
        using var game = new Playthrough();
        game.Open("Revolver SP");
        var cylinder = Scene.Get("chamber");
        // Counts frames until the height stays the same over one frame. That last still frame is
        // included in both directions, so the two counts compare fairly.
        int Moving(string pressed)
        {
            game.Lines($"down {pressed}");
            int frames = 0;
            // NaN differs from any height, so at least one frame is run; 60 frames is the ceiling.
            for (float last = float.NaN; frames < 60 && cylinder.LocalPosition.Y != last; frames++)
            {
                last = cylinder.LocalPosition.Y;
                game.Frames();
            }
            game.Lines("up\nwait 0.5");
            return frames;
        }
        int outward = Moving("btn_gun_meny_3");
        int inward = Moving(closer);
        // One frame of difference is tolerated either way.
        Assert.InRange(inward, outward - 1, outward + 1);
    }

    [Theory]
    [InlineData("Revolver SP", 6, 1), InlineData("Revolver SP", 6, 2), InlineData("Revolver SP", 6, 3), InlineData("Revolver SP", 5, 4)]
    [InlineData("Gate Revolver", 6, 1), InlineData("Gate Revolver", 6, 2), InlineData("Gate Revolver", 6, 3), InlineData("Gate Revolver", 5, 4)]
    public void AfterRandomHandlingTheCountersAgreeWithTheChambers(string weapon, int chambers, int seed)
    {
        using var game = new Playthrough { Seed = seed };
        game.Lines($"alter guncontrol.bulletnumberInt {chambers}\nopen \"{weapon}\"\n{(weapon == "Gate Revolver" ? GateHalfLoaded : OpenAndFill)}");
        // Holds the distinct chamber patterns, such as "120100", to prove at the end that the
        // handling was not idle.
        HashSet<string> seen = [];
        for (int run = 0; run < 10; run++)
        {
            game.Lines("monkey 8\nwait 2.5");
            // All six states are read even with five chambers. For example, 1 2 0 1 0 0 must give
            // the text "2/6" and a metakint of 3.
            int[] states = [.. Enumerable.Range(1, 6).Select(chamber => guncontrol.State(chamber))];
            game.Lines($"expect text txt_bullets_num \"{states.Count(state => state == 1)}/{chambers}\"\nexpect guncontrol.metakint {states.Count(state => state > 0)}");
            // A cartridge object must exist for precisely the chambers that hold something, live
            // or fired.
            Assert.Equal(states.Select(state => state > 0), Enumerable.Range(1, 6).Select(chamber => Scene.Find($"metak{chamber}") is not null));
            seen.Add(string.Concat(states));
        }
        // The random handling did change the chambers.
        Assert.True(seen.Count > 1, string.Join(' ', seen));
    }

    /// <summary>
    /// The action is cut short by reopening the revolver with no wait. The cylinder must then be
    /// empty and the gun level, and a full round of filling, ejecting, loading one and ejecting
    /// again must count 6, 0, 1, 0 live rounds.
    /// </summary>
    [Theory]
    [InlineData("button 5", "open \"Revolver SP\"\nbutton 3")]
    [InlineData("button 2", "open \"Revolver SP\"\nbutton 3")]
    [InlineData("open \"SPAS SP\"\nbutton 5", "open \"Revolver SP\"\nbutton 3")]
    public void NothingStaysJammedAfterAnInterruption(string action, string interruption) => Play.Lines($"""
        open "Revolver SP"
        button 3
        {action}
        {interruption}
        wait 0.5
        expect guncontrol.metakint 0
        expect local gun angle 0
        tap moon_icon
        wait 1.2
        expect text txt_bullets_num "6/6"
        expect shown bullet1 true
        button 2
        wait 1.6
        button 5
        wait 1.4
        expect text txt_bullets_num "1/6"
        button 2
        wait 1.6
        expect text txt_bullets_num "0/6"
        """);

    /// <summary>
    /// The two presses follow each other without a wait, so the cartridge goes in while the ejector
    /// is still moving and must not be swept out of the count.
    /// </summary>
    [Fact]
    public void ARoundLoadedDuringTheEjectorsStrokeIsCounted() => Play.Lines("""
        open "Revolver SP"
        button 3
        button 2
        button 5
        wait 2
        expect text txt_bullets_num "1/6"
        expect guncontrol.metakint 1
        """);

    [Theory, InlineData(23, 0), InlineData(24, 1), InlineData(50, 1)]
    public void OpeningAsksForAnAdvertOnceTwentyFourShotsAreFired(int shots, int adverts)
    {
        using var game = new Playthrough();
        game.Lines("setting 5 on\nopen \"Revolver SP\"");
        // Nothing is loaded, yet with setting 5 on each pull has to add to the shots.
        for (int shot = 0; shot < shots; shot++) game.Lines("tap trigger\nwait 0.25");
        // Three presses open, close and open again, so the 50-shot case also shows that the second
        // opening asks for nothing more. The zero before them shows that firing alone does not
        // ask.
        game.Lines($"expect shots {shots}\nexpect host reklama_Home_NoAdmob 0\nbutton 3\nbutton 3\nbutton 3\nexpect host reklama_Home_NoAdmob {adverts}");
    }

    /// <summary>
    /// The hand shows half a second after the revolver is opened loaded, tips or no tips, three times a showing;
    /// an opening with nothing inside does not use one up, and a new showing has three more.
    /// </summary>
    [Theory]
    [InlineData("Revolver SP", "button 6", "HelpMe")]
    [InlineData("Gate Revolver", "tap Oroz\nbutton 5", "HelpMeS")]
    public void TheLatchPointsAtTheEjectorTheFirstThreeTimesItIsOpenedLoaded(string weapon, string load, string hand)
    {
        string shown = $"\"{hand}(Clone)\"";
        // Samples the hand at 0.3, 0.5 and 2.7 seconds after opening: not yet there, there if a
        // hint is due, and gone again.
        string Opening(bool hint) => $"button 3\nwait 0.3\nexpect inactive {shown}\nwait 0.2\nexpect {(hint ? "active" : "inactive")} {shown}\nwait 2.2\nexpect inactive {shown}";
        // The empty opening comes before any loading, so if it used up a hint, the third loaded
        // opening below would fail.
        string showAndLoad = $"open \"{weapon}\"\nset showTips.tipsOn false\n{Opening(hint: false)}\n{load}\nwait 1.4\nbutton 3";

        using var game = new Playthrough();
        game.Lines(showAndLoad);
        // Openings 1 to 3 expect the hand and 4 and 5 do not; the closing press readies the
        // cylinder for the next one.
        for (int opening = 1; opening <= 5; opening++) game.Lines($"{Opening(hint: opening <= 3)}\nbutton 3");
        // Going through the menu starts a new showing, where the first loaded opening must give
        // the hint again.
        game.Lines($"menu\n{showAndLoad}\n{Opening(hint: true)}");
    }

    /// <summary>
    /// Each case turns off the default latch and turns on another. Its opening and closing clips
    /// must play once each, and the single loaded round must still fire after closing.
    /// </summary>
    [Theory]
    [InlineData("lockSlide", "lockstart", "lockstop", "button 3")]
    [InlineData("lockRotate", "lockrotate", "lockrotatestop", "button 3")]
    [InlineData("lockRotate", "lockrotate", "lockrotatestop", "tap barel3d")]
    public void TheOtherLatchesOpenAndClose(string kind, string opens, string closes, string closing) => Play.Lines($"""
        alter lockSC.lockColt false
        alter lockSC.{kind} true
        open "Revolver SP"
        button 3
        button 5
        wait 1.4
        {closing}
        expect clip {opens} 1
        expect clip {closes} 1
        expect lockSC.rotate false
        expect guncontrol.metakid 180
        tap trigger
        wait 0.3
        expect shots 1
        """);

    [Theory]
    [InlineData("tap trigger")]
    [InlineData("tap Oroz\nwait 0.3\ntap trigger")]
    public void FiveChambersWrapAtThreeHundredDegrees(string shot)
    {
        using var game = new Playthrough();
        game.Lines("alter guncontrol.bulletnumberInt 5\nopen \"Revolver SP\"\nbutton 3");
        // Six presses for five chambers: the sixth must change nothing, leaving "5/5" and the
        // sixth state at 0.
        for (int round = 0; round < 6; round++) game.Lines("button 5\nwait 1.3");
        game.Lines("expect text txt_bullets_num \"5/5\"\nexpect guncontrol.bullet6State 0\nexpect guncontrol.metakid 60\nbutton 3");
        // Five pulls must fire five shots, which fails if the turn passes through the unused sixth
        // position.
        for (int pull = 0; pull < 5; pull++) game.Lines($"{shot}\nwait 0.3");
        game.Lines("expect shots 5");
    }

    [Theory]
    [InlineData("button 5", "")]
    [InlineData("drag metakdummy cev", "")]
    [InlineData("drag metakdummy cev", "setting 3 on")]
    public void AFullFiveChamberCylinderRefusesASixthCartridgeAloud(string load, string view)
    {
        using var game = new Playthrough();
        game.Lines($"{view}\nalter guncontrol.bulletnumberInt 5\nopen \"Revolver SP\"\nbutton 3");
        for (int round = 0; round < 5; round++) game.Lines("button 5\nwait 1.3");
        game.Lines($"expect text txt_bullets_num \"5/5\"\nmark\n{load}\nwait 1.3");
        game.Lines("expect clip metakload 0\nexpect clip metakloadShort 0\nexpect guncontrol.metakint 5");
        // A sound that was not played reads as 0 here, so silence fails the assertion. Counting
        // starts at the mark, which leaves out the five good loads.
        Assert.Equal(1, game.Since.Sounds.GetValueOrDefault(Scene.Get<DragObjRev>("metakdummy").PatronOff!));
    }

    /// <summary>
    /// Sets the angle by hand to reach chosen chambers: 270 takes the second cartridge, while 330
    /// is refused and logged. After one shot, the rod removes the live round, so the text reads
    /// "0/5" while metakint stays at 1 for the fired case.
    /// </summary>
    [Fact]
    public void FiveChambersLoadFireAndEmptyAtTheGate() => Play.Lines("""
        alter guncontrol.bulletnumberInt 5
        open "Gate Revolver"
        button 3
        tap Oroz
        button 5
        wait 1.4
        set guncontrol.metakid 270
        button 5
        wait 1.4
        expect text txt_bullets_num "2/5"
        expect guncontrol.bullet1State 1
        expect guncontrol.bullet2State 1
        expect log "PROSAO ZVUK NeIdeAnim" 0
        set guncontrol.metakid 330
        button 5
        wait 1.4
        expect log "PROSAO ZVUK NeIdeAnim" 1
        tap otvarac
        tap Oroz
        expect guncontrol.metakid 300
        set guncontrol.metakid 360
        tap trigger
        wait 0.4
        expect shots 1
        expect guncontrol.bullet1State 2
        tap Oroz
        expect guncontrol.metakid 330
        tap otvarac
        tap IglaBurence
        wait 1
        expect text txt_bullets_num "0/5"
        expect guncontrol.metakint 1
        """);

    /// <summary>Each tap at half cock brings the next chamber to the gate, so a round loaded at each fills the cylinder.</summary>
    [Theory]
    [InlineData(6, "330 270 210 150 90 30")]
    [InlineData(5, "270 210 150 90 30")]
    public void EachTapAtTheGateBringsTheNextChamber(int chambers, string angles)
    {
        using var game = new Playthrough();
        game.Lines($"alter guncontrol.bulletnumberInt {chambers}\nopen \"Gate Revolver\"\nbutton 3\ntap Oroz\nexpect guncontrol.metakid 30");
        // Each tap takes 60 degrees off. From 30 that gives -30, which wraps to 330 with six
        // chambers (adding 360) but to 270 with five (adding 300), and the last tap is back at 30.
        foreach (string angle in angles.Split(' ')) game.Lines($"button 5\nwait 1.4\ntap barel3d\nexpect guncontrol.metakid {angle}");
        // The cylinder is now full, so one more press is refused, and the log line goes from 0 to
        // 1.
        game.Lines($"""
            expect text txt_bullets_num "{chambers}/{chambers}"
            expect sound chamber3d.Spin2 {chambers}
            expect log "PROSAO ZVUK NeIdeAnim" 0
            button 5
            expect log "PROSAO ZVUK NeIdeAnim" 1
            """);
    }

    /// <summary>
    /// Once cocked, the hammer's angle is back at 0, so only the indicator tells that the gun is
    /// ready. The pull must then fire the first chamber and put the indicator out.
    /// </summary>
    [Fact]
    public void ThePlainDoubleActionLowersItsHammerAndStaysCocked() => Play.Lines($"""
        alter trigerscript.Colt false
        alter backtriger.Colt false
        open "Revolver SP"
        {OpenAndFill}
        button 3
        tap Oroz
        wait 0.4
        expect local Oroz angle 0
        expect shown Indicator true
        tap trigger
        wait 0.3
        expect clip triggerDoKraja 1
        expect guncontrol.bullet1State 2
        expect shown Indicator false
        """);

    /// <summary>
    /// Yaw depends on the model and must hold throughout; only the first tilt component moves, to
    /// -5 or 10 on ejecting, and is back at 0 within a second.
    /// </summary>
    [Theory, InlineData(true, 16, -5), InlineData(false, 335, 10)]
    public void TheRainTipsWithTheGun(bool python, float yaw, float tipped)
    {
        using var game = new Playthrough();
        game.Lines("menu");
        var rain = Scene.Create("RainGO");
        string flag = python ? "true" : "false";
        // Both components carry their own flag, so they are changed together to describe one
        // model.
        game.Lines($"alter guncontrol.Python {flag}\nalter gunempty.Python {flag}\nopen \"Revolver SP\"");
        Assert.Equal(new(0, yaw), rain.LocalTilt);
        game.Lines("button 3\nbutton 2");
        Assert.Equal(new(tipped, yaw), rain.LocalTilt);
        game.Wait(1);
        Assert.Equal(new(0, yaw), rain.LocalTilt);
    }

    [Fact]
    public void TheOptionalEffectsAnswerTheirMessages()
    {
        using var game = new Playthrough();
        game.Lines($"setting 10 on\nopen \"Revolver SP\"\nexpect active splashes\n{OpenAndFill}\nbutton 3");
        // With this component on the trigger, a single pull must count two shots.
        Scene.Get("trigger").Add(new SW_629_eff());
        game.Lines("tap trigger\nwait 0.3\nexpect shots 2");

        // The motor's run-down, for a clip to call: only on a closed cylinder with rounds in it. A gear at rest stays at rest.
        game.Lines("mark\nset _rotateRev.called false");
        Scene.Send("trigger", "Uspori");
        game.Lines("expect _rotateRev.mnozilac 1\nexpect _rotateRev.animReady false\nexpect _rotateRev.called true\nexpect clip gaugeOff 1");
        // Opening the cylinder makes the same message a no-op. The fresh mark keeps the clip
        // played a moment ago out of the count.
        game.Lines("button 3\nwait 0.3\nmark\nset _rotateRev.called false");
        Scene.Send("trigger", "Uspori");
        game.Lines("expect _rotateRev.called false\nexpect clip gaugeOff 0\nbutton 3\nwait 0.3");

        var flash = Scene.Create("flash");
        Sprite[] frames = [flash.Add(new Sprite()), flash.Add(new Sprite()), flash.Add(new Sprite())];
        flash.Add(new StatePlayer()).Add(new Clip("smokestart"));
        flash.Add(new gunflash { flash1 = frames[1], flash2 = frames[2], animeSmoke = flash });
        flash.Send("firespritewait");
        Scene.Send("GlavniGO", "gunshakewait");
        List<int> shown = [];
        // Records the first enabled sprite, or -1 for none, before advancing, so the first entry
        // is the state right after the message.
        for (int frame = 0; frame < 15; frame++, game.Frames(1)) shown.Add(Array.FindIndex(frames, sprite => sprite.Enabled));
        // Distinct keeps first appearances: flash2, nothing, the object's first sprite, then
        // flash1, however many frames each lasts.
        Assert.Equal([2, -1, 0, 1], shown.Distinct());
        game.Lines("expect clip smokestart 1\nexpect clip iddlegun 1");
    }
}
