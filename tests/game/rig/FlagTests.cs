/*
 * Opens "Desert SP" or "Machine Gun M84" with some of its flags altered and plays a short script
 * that shows what the change does. Both theories pass their rows to Play, which turns the flag
 * list into alter lines, registers SupplyWhatTheFlagsNeed, opens the weapon and then runs the
 * steps. The alterations come before the opening, the expectations after it. The string constants
 * build on one another, so a change to Seat or Fed also reaches the rows that start from the
 * longer ones.
 */
namespace Brasslock.Tests;

/// <summary>Flags that no template sets, each shown on an altered one. A leading minus clears a flag; steps are parted by semicolons.</summary>
public class FlagTests
{
    private const string Seat = "button 4; button 4; wait 0.5;";
    /// <summary>
    /// The closing mark starts the counts of shots, clips and sounds afresh, so a row's expected
    /// numbers leave out what loading caused.
    /// </summary>
    private const string Ready = Seat + "button 2; button 3; wait 0.5; mark;";
    /// <summary>
    /// Sets the count to 1 instead of firing the magazine empty, so the one press that follows is
    /// the last round.
    /// </summary>
    private const string LastRound = Ready + "set bulletsNo.Bullets 1; button 1; wait 0.3;";
    /// <summary>
    /// Stops short of the lock swipe and of a mark, so that a row about the lever can make its own
    /// swipes from here; Charged adds both.
    /// </summary>
    private const string Fed = "button 3; button 4; wait 0.5; button 3; button 2;";
    private const string Charged = Fed + "swipe lock 90 0; wait 1.5; mark;";

    /// <summary>
    /// Some rows are best read against each other. With gizmo.sniper the swipe of -400 leaves
    /// OnceReloaded false and the swipe back of 400 sets it, while with gizmo.NoAnimOnMouseUp the
    /// swipe of -400 is enough. With mac10 nothing has come from Caure two frames after the trigger
    /// goes down, but one has 0.2 seconds later. A range such as 3..5 accepts any count within it.
    /// </summary>
    [Theory]
    [InlineData("mguntrigger.M1911", "expect orozS.cocked true; button 1; expect orozS.cocked true; button 3; wait 0.2; button 3; expect swipeHoriz.locked true; expect orozS.cocked true")]
    [InlineData("mguntrigger.M1911", "tap Oroz; button 3; expect swipeHoriz.locked true; expect sound swipeHoriz.lockedsnd 1")]
    [InlineData("-mguntrigger.Desert", Ready + "button 1; expect clip PistolRecoil 1")]
    [InlineData("-mguntrigger.Desert mguntrigger.HK417", Ready + "button 1; expect clip HK417_recoil 1; expect clip gaugeOff 0")]
    [InlineData("-mguntrigger.Desert mguntrigger.mac10", Ready + "down trigger; frames 2; expect emitted Caure 0; wait 0.2; up; expect emitted Caure 1; expect clip mac10_recoil 1; expect sound gizmo.Gun_Reload_Fwd 0")]
    [InlineData("mguntrigger.mac10 gizmo.NoAnimOnMouseUp", LastRound + "expect shots 1; expect clip rel_part_back2 3; expect mguntrigger.zadnjiMetak true")]
    [InlineData("mguntrigger.fullAuto", Ready + "button 1 0.6; expect shots 5")]
    [InlineData("mguntrigger.fullAuto -mguntrigger.Pistol", Ready + "button 1 0.6; expect shots 3..5")]
    [InlineData("mguntrigger.panelAnim", Ready + "button 1; wait 0.3; expect clip rel_panel 2; expect clip rel_part_back2 0; expect local rel_button x 0.0")]
    [InlineData("-mguntrigger.doubleAction", Ready + "tap Oroz; button 1; wait 0.2; expect shots 0; tap Oroz; button 1; expect shots 1")]
    [InlineData("swipeHoriz.openPanel", Ready + "tap Oroz; button 1; wait 0.2; expect shots 0; expect clip orozBackSlow 1; expect clip orozFwd 1..2")]
    [InlineData("gizmo.sniper", Seat + "swipe rel_button -400 0; wait 0.5; expect gizmo.OnceReloaded false; swipe rel_button 400 0; frames 2; expect gizmo.OnceReloaded true; expect clip ruckaGore 2; expect sound gizmo.Gun_Reload_Back 1")]
    [InlineData("gizmo.sniper", Ready + "button 1; wait 0.3; button 2; wait 1.2; expect emitted Caure 2; expect mguntrigger.pucao false; expect sound gizmo.SniperHandle 2; expect local rel_button x 0.0")]
    [InlineData("gizmo.NoAnimOnMouseUp", Ready + "expect gizmo.OnceReloaded true; button 2; expect gizmo.OnceReloaded false; swipe rel_button -400 0; expect gizmo.OnceReloaded true; expect clip rel_part_fwd 1; expect emitted Meci 0; button 4; expect bulletsNo.Bullets 0")]
    [InlineData("gizmo.pomeriPanel", "expect local panel x -1.0; down rel_button; move -400 0; expect local panel x 0.0; up")]
    [InlineData("clip_script.releaseBolt", LastRound + "expect mguntrigger.zadnjiMetak true; button 4; expect mguntrigger.zadnjiMetak false; expect local rel_button x 0.0")]
    [InlineData("clip_script.naKlik", Seat + "mark; down clip; expect clip_script.prstDole true; expect clip clipButAn 0; up")]
    [InlineData("swipeHoriz.lockFree", Seat + "button 2; button 3; expect swipeHoriz.locked false; button 1; expect shots 1; swipe lock 90 0; wait 0.2; button 3; expect swipeHoriz.locked true")]
    [InlineData("swipeHoriz.zoomLock", "button 3; expect local MasterParent_drag x 0.0; wait 0.2; expect local MasterParent_drag x 2.0")]
    public void OnThePistol(string flags, string steps) => Play("Desert SP", flags, steps);

    /// <summary>
    /// In the first threeStates row two left swipes leave a position in which a held trigger gives
    /// neither a shot nor the Locked sound, and one swipe to the right lets a tap fire again.
    /// </summary>
    [Theory]
    [InlineData("-gatlingtrigger.MG4 gatlingtrigger.MG3", Charged + "tap trigger; expect clip mg3recoil 1")]
    [InlineData("-gatlingtrigger.MG4", Charged + "tap trigger; expect clip recoil 1")]
    [InlineData("gatlingtrigger.shortRed", "expect shown MetakR13 true; expect shown MetakR14 false; expect shown MetakR23 false; expect shown MetakR24 true")]
    [InlineData("gatlingtrigger.noReload", Charged + "set bulletsNo_MG.Bullets 1; tap trigger; wait 1; expect _rotateRev.animReady true; expect gizmo_MG.OnceReloaded false")]
    [InlineData("swipeHoriz_MG.lockFree", Fed + "tap trigger; expect shots 1; swipe lock -90 0; expect swipeHoriz_MG.locked false; swipe lock 90 0; swipe lock -90 0; expect swipeHoriz_MG.locked true")]
    [InlineData("swipeHoriz_MG.invert swipeHoriz_MG.vertical", "swipe lock -90 0; swipe lock 0 90; expect swipeHoriz_MG.locked true; swipe lock 0 -90; expect swipeHoriz_MG.auto true")]
    [InlineData("swipeHoriz_MG.threeStates", Fed + "swipe lock -90 0; swipe lock -90 0; hold trigger 0.3; expect shots 0; expect sound gatlingtrigger.Locked 0; swipe lock 90 0; tap trigger; expect shots 1")]
    [InlineData("swipeHoriz_MG.threeStates swipeHoriz_MG.xm8", "swipe lock 90 0; swipe lock 0 -90; expect swipeHoriz_MG.fAutob true; swipe lock 0 -90; expect log \"  fAutob   !! \" 1")]
    [InlineData("swipeHoriz_MG.openPanel", Charged + "tap trigger; expect shots 1; expect sound gatlingtrigger.Locked 0; swipe lock -90 0; expect PanelUp_MG.panelOpen false")]
    [InlineData("swipeHoriz_MG.zoomLock", "swipe lock 90 0; wait 0.2; expect local MasterParent_drag x 2.0")]
    [InlineData("-clip_script_MG.plocica", "button 4; expect text txt_bullets_num \"100/100\"")]
    [InlineData("-clip_script_MG.gatling", "button 3; button 4; wait 0.35; expect shakeRotate.rotate -0.7")]
    [InlineData("clip_script_MG.naKlik", "button 3; tap clip; expect log \"POZVAN NA DUGME SARZERA\" 1")]
    public void OnTheBeltGun(string flags, string steps) => Play("Machine Gun M84", flags, steps);

    private static void Play(string weapon, string flags, string steps)
    {
        using var game = new Playthrough();
        // "-mguntrigger.Desert mguntrigger.HK417" becomes "alter mguntrigger.Desert false" and
        // "alter mguntrigger.HK417 true". The split keeps empty entries and flag[0] throws on one,
        // so a row needs at least one flag and exactly one space between flags.
        foreach (string flag in flags.Split(' ')) game.Lines($"alter {flag.TrimStart('-')} {(flag[0] == '-' ? "false" : "true")}");
        // The method tests pomeriPanel and openPanel, so it adds their parts only if those flags
        // are already altered when it runs.
        game.Alterations.Add(SupplyWhatTheFlagsNeed);
        game.Open(weapon);
        // A semicolon inside a quoted text would be split as well, so an expected text cannot
        // contain one.
        game.Lines(steps.Replace(';', '\n'));
    }

    /// <summary>
    /// Serves both weapons, so what it does without a condition has to work on either of them.
    /// </summary>
    private static void SupplyWhatTheFlagsNeed(SceneObject weapon)
    {
        // All five clips are added whatever the flags are; each is the one that some row expects
        // to see played.
        Scene.Get<ClipPlayer>("MasterParent").Add(new Clip("PistolRecoil"), new("HK417_recoil"), new("mac10_recoil"), new("mg3recoil"), new("recoil"));
        // Both weapons must have a lever of this base type, or the next line fails on null.
        var lever = weapon.FindBelow<SafetyLever>()!;
        // The 2 is the x that the two zoomLock rows expect of MasterParent_drag.
        lever.movePosOnZoom = new(2, 0, 1);
        // The panel starts at x -1, which the pomeriPanel row checks before its drag brings the
        // panel to 0. The pattern also fails when no gizmo is found, so a weapon without one is
        // passed over.
        if (weapon.FindBelow<gizmo>() is { pomeriPanel: true } handle) handle.objToMove = weapon.AddChild("panel", new(-1, 0));
        if (lever is not swipeHoriz { openPanel: true }) return;
        // The new part takes over the lever's own value of on, so the lever has to be found first.
        weapon.Child("PanelUp").Add(new PanelUp { on = lever.on });
        weapon.Child("PanelDown").Add(new SoundSource());
    }
}
