/*
 * Changes a field or adds a part, opens the SPAS SP and checks how the altered weapon behaves.
 * Plain fields are changed by alter lines, parts and object references by callbacks in
 * Alterations; both have to be in place before the weapon opens. Tests that need a loaded gun
 * insert Ready, which does the opening itself. The last two tests leave the weapon unaltered and
 * send messages straight to its objects.
 */
namespace Brasslock.Tests;

/// <summary>What no weapon sets, on an altered pump gun.</summary>
public class ShotgunVariantTests
{
    /// <summary>
    /// Loads two rounds, frees the lock and works the handle, then marks, so that later counts
    /// leave the preparation out. An alter line must stand before it, since it opens the weapon,
    /// and its closing newline lets a step follow directly.
    /// </summary>
    private const string Ready = "open \"SPAS SP\"\nbutton 5\nwait 1.5\nbutton 5\nwait 1.5\nbutton 3\nbutton 2\nwait 0.3\nmark\n";

    /// <summary>
    /// The trigger is pressed once and not released, so the second shot has to come from the handle
    /// that the shakes work. The count must still be 1 after the first shake. The two rounds from
    /// Ready cover both shots.
    /// </summary>
    [Fact]
    public void AHeldAutomaticTriggerFiresEachRoundAsItIsChambered() => Play.Lines($"""
        alter shotguntrigger.SemiAuto false
        alter shotguntrigger.spas false
        {Ready}
        down trigger
        wait 0.5
        shake
        wait 0.4
        expect shots 1
        shake
        wait 0.4
        expect shots 2
        expect clip recoil 2
        expect shotguntrigger.P 0
        """);

    /// <summary>
    /// SemiAuto is left as the weapon has it, unlike in the test above, where spas is false as well
    /// and the gun does fire. Here the blade must move, as trigger_back plays once, yet no shot may
    /// follow.
    /// </summary>
    [Theory]
    [InlineData("Oroz true")]
    [InlineData("spas false")]
    public void SomeSemiAutomaticTriggersNeverFire(string change) =>
        Play.Lines($"alter shotguntrigger.{change}\n{Ready}hold trigger 0.5\nexpect clip trigger_back 1\nexpect shots 0");

    /// <summary>
    /// Ready leaves two rounds, and the swipe back takes one off the count, hence 1/6. With
    /// zadnjiMetak set, button 2 must clear that flag without drawing the handle, so no
    /// Gun_Reload_Back sounds after the second mark.
    /// </summary>
    [Fact]
    public void AHandleThatIsNoPumpSpringsForwardFromItsStop() => Play.Lines($"""
        alter gizmoShotgun.sacmara false
        {Ready}
        expect gizmoShotgun.OnceReloaded true
        swipe rel_button -200 0
        wait 0.3
        expect local rel_button x 0
        expect text txt_bullets_num "1/6"
        set mguntrigger.zadnjiMetak true
        mark
        button 2
        expect sound gizmoShotgun.Gun_Reload_Back 0
        expect mguntrigger.zadnjiMetak false
        """);

    /// <summary>A lever action lets a live round go a frame later than a pump does.</summary>
    [Theory]
    [InlineData("false", 1)]
    [InlineData("true", 0)]
    public void ALeverActionThrowsTheLiveRoundOutLater(string leverAction, int thrownOut) => Play.Lines($"""
        alter gizmoShotgun.leverAction {leverAction}
        {Ready}
        button 2 0
        frames 2
        expect emitted Meci {thrownOut}
        frames 1
        expect emitted Meci 1
        """);

    /// <summary>
    /// The lockFree case also locks swipeHoriz and opens the gun again, so that false at the end
    /// shows the flag at work. The OnClick case makes the same swipe twice, which must turn sp_clip
    /// to true and then to false.
    /// </summary>
    [Theory]
    [InlineData("shotguntrigger.lockFree", "alter swipeHoriz.locked true\nalter shotguntrigger.lockFree true\nopen \"SPAS SP\"", "expect swipeHoriz.locked false")]
    [InlineData("sp_clip_button.OnClick", "swipe clip 0 -60\nwait 0.3\nexpect sp_clip_button.sp_clip true\nswipe clip 0 -60", "expect sp_clip_button.sp_clip false")]
    public void AFlagThatNoWeaponSetsStillWorks(string flag, string steps, string check) =>
        Play.Lines($"alter {flag} true\nopen \"SPAS SP\"\n{steps}\nwait 0.3\n{check}");

    [Fact]
    public void ALeverActionOpensItsGateAndTakesLonger()
    {
        using var game = new Playthrough();
        // The gate and its two clips are added here because the checks below count those clips by
        // name.
        game.Alterations.Add(weapon => weapon.AddChild("LoadingGate1").Add(new StatePlayer()).Add(new Clip("gateOpen"), new Clip("gateClosed")));
        // The load is followed on a timeline: at 0.6 seconds after the drag the gate has opened
        // and no round has gone in, at 1.4 it has closed with the round in but animRun still
        // holds, and at 1.55 animRun is over.
        game.Lines("""
            alter DragObject.leverAction true
            open "SPAS SP"
            drag @DragObject tag:cev
            wait 0.6
            expect clip gateOpen 1
            expect sound DragObject.grenadeIn 0
            wait 0.8
            expect clip gateClosed 1
            expect sound DragObject.grenadeIn 1
            expect DragObject.animRun true
            wait 0.15
            expect DragObject.animRun false
            """);
    }

    [Fact]
    public void TheZoomLeverMovesTheWeaponOnlyForATap()
    {
        using var game = new Playthrough();
        // The X of 1 set here is the value that the last check expects of MasterParent_drag. The
        // swipe only has to free the lever; the two presses of button 3 then give x 0 and x 1.
        game.Alterations.Add(weapon => weapon.FindBelow<swipeLockShotgun>()!.movePosOnZoom = new(1, 0, 1));
        game.Lines("""
            alter swipeLockShotgun.zoomLock true
            alter swipeLockShotgun.vertical true
            open "SPAS SP"
            swipe lock 0 90
            wait 0.3
            expect swipeLockShotgun.locked false
            button 3
            wait 0.3
            expect local MasterParent_drag x 0
            button 3
            wait 0.3
            expect local MasterParent_drag x 1
            """);
    }

    /// <summary>
    /// With lockFree the lever must be free on opening, with no step at all, while OnClick needs
    /// the tap. Both must end at the same angle.
    /// </summary>
    [Theory]
    [InlineData("lockFree", "")]
    [InlineData("OnClick", "tap lock")]
    public void ALeverMayStartFreeOrAnswerATouch(string flag, string step) =>
        Play.Lines($"alter swipeLockShotgun.{flag} true\nopen \"SPAS SP\"\n{step}\nwait 0.3\nexpect swipeLockShotgun.locked false\nexpect local lock angle 42");

    /// <summary>
    /// The swipe down logs clip_r alone; clip_L may come only with the swipe that leaves sp_clip
    /// true. A tap after that must log clip_L once more.
    /// </summary>
    [Fact]
    public void TheGatesButtonStaysDownUntilItHasClosed() => Play.Lines("""
        alter sp_clip_button.clipButton true
        open "SPAS SP"
        swipe clip 0 -60
        wait 0.3
        expect log clip_r 1
        expect log clip_L 0
        swipe clip -60 0
        wait 0.3
        expect sp_clip_button.sp_clip true
        expect log clip_L 1
        tap clip
        wait 0.1
        expect log clip_L 2
        """);

    /// <summary>From the screen's corner, even a swipe up ends far to the right.</summary>
    [Fact]
    public void AGateThatRecordsNoTouchMeasuresFromTheCorner() => Play.Lines("""
        alter sp_clip_button.naKlik true
        open "SPAS SP"
        swipe clip 0 30
        wait 0.3
        expect sp_clip_button.sp_clip false
        """);

    [Fact]
    public void MessagesShowAndHideTheRoundsOfASeeThroughWeapon()
    {
        using var game = new Playthrough();
        // MetakIn1 is pointed at a new sprite, so the test has a round whose visibility it can
        // read.
        game.Alterations.Add(weapon => weapon.FindBelow<shotguntrigger>()!.MetakIn1 = weapon.AddChild("gPart").Add(new Sprite()).Object);
        game.Open("SPAS SP");
        var round = Scene.Get<Sprite>("gPart");
        Scene.Send("trigger", "BulletsOff");
        Scene.Send("shell-item", "ShowgParts");
        // The two looks bracket the delay of ShowgParts: the round is still hidden after 0.3
        // seconds and visible by 0.4.
        game.Wait(0.3f);
        Assert.False(round.Enabled);
        game.Wait(0.1f);
        Assert.True(round.Enabled && DragObject.grIn);
    }

    /// <summary>What the template's clips may call on the trigger: its blade both ways, and the gear's slow-down when rounds are
    /// left, which leaves a gear at rest at rest.</summary>
    [Fact]
    public void TheTriggerAnswersItsClipEvents()
    {
        using var game = new Playthrough();
        game.Open("SPAS SP");
        game.Lines("mark");
        Scene.Send("trigger", "trigger_back");
        Scene.Send("trigger", "trigger_fwd");
        // Both messages are counted under trigger_back, so the blade's way forward plays that clip
        // too. The count is then set to 0, where Uspori must leave called false; with 3 rounds it
        // must set it.
        game.Lines("expect clip trigger_back 2\nset _rotateShotgun.called false\nset bulletsNo.Bullets 0");
        Scene.Send("trigger", "Uspori");
        game.Lines("expect _rotateShotgun.called false\nset bulletsNo.Bullets 3");
        Scene.Send("trigger", "Uspori");
        game.Lines("expect _rotateShotgun.called true\nexpect _rotateShotgun.mnozilac 1");
    }

    [Fact]
    public void TheGateAnswersTheMagazineMessages()
    {
        using var game = new Playthrough();
        game.Open("SPAS SP");
        // Each SarzerF and CallMouseUp pair flips the gate, so sp_clip reads false after the first
        // pair and true after the second.
        foreach (bool closed in new[] { false, true })
        {
            Scene.Send("clip", "SarzerF");
            Scene.Send("clip", "CallMouseUp");
            Assert.Equal(closed, sp_clip_button.sp_clip);
            game.Wait(0.05f);
        }
        // A SarzerF with no CallMouseUp after it must leave sp_clip as the second pair set it, and
        // must not sound the refusal.
        Scene.Send("clip", "SarzerF");
        game.Lines("wait 0.3\nexpect sp_clip_button.sp_clip true\nexpect clip gateDown 2\nexpect sound sp_clip_button.cant 0");
    }
}
