/*
 * Plays the bazooka through scripts of button presses, touches and expectations, most of them run
 * whole by Play.Lines. A launch needs a loaded rocket and a motor that has run up, in either
 * order, and then the trigger. Cycle wraps such a sequence in the checks of one full launch, and
 * the tests join cycles to count shots, sounds and adverts over several.
 */
using Brasslock.Game;

namespace Brasslock.Tests;

public class BazookaTests
{
    private const string Rocket = "bz_011_bulletB(Clone)";
    private const string ByButton = "button 5\nbutton 2\nwait 3.5\nbutton 1";
    /// <summary>
    /// The same three steps as ByButton, by touch: the rocket is dragged to the tube, dugme is
    /// swiped down and the trigger tapped.
    /// </summary>
    private const string ByFinger = $"drag {Rocket} tag:cev\nswipe dugme 0 -80\nwait 3.5\ntap trigger";

    [Theory]
    [InlineData("off")]
    [InlineData("on")]
    public void LaunchesByButtonAndByFingerWithAnAdvertAfterTheFourth(string mirror) => Play.Lines($"""
        setting 3 {mirror}
        open "Bazuka SP"
        {Cycle(ByButton)}
        {Cycle(ByFinger)}
        {Cycle(ByButton)}
        expect host reklama_Home_NoAdmob 0
        {Cycle(ByFinger)}
        expect host reklama_Home_NoAdmob 1
        expect shots 4
        expect sound bz_trigger.Explosion 4
        expect sound bz_trigger.Locked 0
        """);

    /// <summary>
    /// The three trigger refusals are an empty tube, readyToFire set with the motor off, and a
    /// motor only 2 seconds into its run; at 3.5 seconds the same press fires.
    /// </summary>
    [Fact]
    public void WrongStepsAreRefusedAndLoseNothing() => Play.Lines($"""
        open "Bazuka SP"
        button 1
        swipe {Rocket} -200 0
        expect text txt_bullets_num "0/1"
        button 5
        wait 1
        button 5
        expect sound bz_bullet.Locked 2
        set startAnim.readyToFire true      # left over, with the motor off
        button 1
        set startAnim.readyToFire false
        button 2
        wait 2
        button 1
        expect sound bz_trigger.Locked 3
        expect shots 0
        wait 1.5
        button 1
        wait 0.3
        expect shots 1
        button 5                            # the rocket in flight cannot be called back
        wait 0.5
        expect bz_bullet.granade_loaded false
        """);

    /// <summary>
    /// The rate is cut to 0.01, so the pause between shots is little help in stopping the second
    /// tap: the single rocket has to.
    /// </summary>
    [Fact]
    public void OneRocketLaunchesOnceHoweverQuickTheHands() => Play.Lines("""
        alter bz_trigger.fireRate 0.01
        open "Bazuka SP"
        button 2
        wait 4
        button 5
        wait 0.3
        tap trigger                         # before it is seated
        tap trigger
        wait 1
        expect shots 1
        expect bz_bullet.granade_loaded false
        """);

    [Fact]
    public void TheSettingsJamNeitherALoadNorALaunch() => Play.Lines($"""
        open "Bazuka SP"
        button 5
        tap btn_settings_gun
        key escape
        button 2
        wait 3.5
        button 1
        wait 0.5
        tap btn_settings_gun
        key escape
        wait 3.5
        {Cycle(ByFinger)}
        expect shots 2
        """);

    /// <summary>
    /// The counter shows 1/1 as soon as the rocket is dropped, while gauge2On plays only within the
    /// next 0.4 seconds.
    /// </summary>
    [Fact]
    public void TheGaugesFollowTheRocketAndTheMotor() => Play.Lines($"""
        open "Bazuka SP"
        drag {Rocket} tag:cev
        expect text txt_bullets_num "1/1"
        expect clip gauge2On 0
        wait 0.4
        expect clip gauge2On 1
        button 2
        wait 3.5
        button 1
        wait 4
        mark
        button 2
        wait 2
        expect clip gauge1On 0
        """);

    [Fact]
    public void TheBareCounterCountsDownToZero()
    {
        using var game = new Playthrough();
        var counter = new bazuka_bullets();
        game.Alterations.Add(weapon => weapon.Add(counter));
        game.Open("Bazuka SP");
        counter.set_bulets(1);
        counter.dec_bulets();
        // The second decrement must stop at 0: 1, 0, 0 and then 1 again. Going below would give 1,
        // 0, -1 and a final 0.
        counter.dec_bulets();
        counter.inc_bulets();
        game.Lines("frames 1\nexpect text txt_bullets_num \"1\"");
    }

    /// <summary>
    /// The blast must begin between 1.9 and 2.4 seconds after the last step and be over by 6.1,
    /// when the next cycle can start.
    /// </summary>
    private static string Cycle(string steps) => $"""
        {steps}
        wait 1.9
        expect text txt_bullets_num "0/1"
        expect ExplosionView.IsOn false
        wait 0.5
        expect ExplosionView.IsOn true
        wait 3.7
        expect ExplosionView.IsOn false
        """;
}
