/*
 * Plays four shotguns through scripted input and checks their shots, sounds, texts and emitted
 * parts. A drill is a string of step letters; Opened starts a game with the weapon on screen, Work
 * turns the letters into finger gestures or button presses, and the test then fires and reads the
 * results. First takes a freshly opened weapon to its first shot, while Next only fits a weapon
 * that has just fired. A mirrored run needs two things together: setting 3 on before the weapon
 * opens, and horizontal gestures flipped by passing -1 to Work.
 */
namespace Brasslock.Tests;

public class ShotgunCycleTests
{
    /// <summary>
    /// Each weapon's steps up to its first shot, and from there to the next: L loads, P pumps, B and F move the
    /// handle back and forward, U unlocks or shuts, O opens the barrel.
    /// </summary>
    private static readonly Dictionary<string, (string First, string Next, int Capacity)> Drills = new()
    {
        ["SPAS SP"] = ("LPU", "LP", 6),
        ["RucniBacac"] = ("LPU", "LP", 5),
        ["Launcher SP"] = ("LBU", "FLB", 1),
        ["BreakGun SP"] = ("LUP", "OLUP", 1),
    };

    /// <summary>
    /// Four weapons, by finger or button, mirrored or not, make 16 cases. A weapon added to Drills
    /// joins both theories that use this without further change.
    /// </summary>
    public static MatrixTheoryData<string, bool, bool> Ways => new(Drills.Keys, [false, true], [false, true]);

    [Theory, MemberData(nameof(Ways))]
    public void TwoCyclesFireTwoShotsWithNoRefusal(string weapon, bool byFinger, bool mirrored)
    {
        using var game = Opened(weapon, mirrored);
        var (first, next, capacity) = Drills[weapon];
        foreach (string steps in new[] { first, next })
        {
            // Each pass must leave one round ready and the shot must use it up: the SPAS SP shows
            // 1/6 after LPU, 0/6 after the shot, then 1/6 again after LP.
            Work(game, steps, byFinger, mirrored ? -1 : 1);
            game.Lines($"""
                expect text txt_bullets_num "1/{capacity}"
                {(byFinger ? "tap trigger" : "button 1")}
                wait 2
                expect text txt_bullets_num "0/{capacity}"
                """);
        }
        // These totals cover both cycles. The drill stops at the second shot with no handle or
        // barrel step after it, and Caure is expected once, not twice.
        game.Lines("""
            expect shots 2
            expect sound shotguntrigger.GunShot 2
            expect sound shotguntrigger.explSound 2
            expect sound shotguntrigger.Locked 0
            expect sound DragObject.grenadeIn 2
            expect sound DragObject.PatronOff 0
            expect sound swipeLockShotgun.off 0
            expect emitted Caure 1
            expect emitted Meci 0
            """);
    }

    [Theory, MemberData(nameof(Ways))]
    public void OutOfOrderStepsAreRefusedAloudAndLoseNothing(string weapon, bool byFinger, bool mirrored)
    {
        using var game = Opened(weapon, mirrored);
        var (first, _, capacity) = Drills[weapon];
        // Two refusals are provoked: the trigger on an unloaded weapon, then a load into one whose
        // count has been set to its capacity. The refused load must leave the count full.
        game.Lines($"""
            {(byFinger ? "tap trigger" : "button 1")}
            expect shots 0
            expect sound shotguntrigger.Locked 1..4
            set bulletsNo.Bullets {capacity}
            {(byFinger ? "drag @DragObject tag:cev" : "button 5")}
            wait 0.5
            expect sound DragObject.PatronOff 1
            expect text txt_bullets_num "{capacity}/{capacity}"
            """);
        // The load letter is dropped because the count is already set, so LPU becomes PU and LUP
        // becomes UP. One shot must then take one round, from 6/6 to 5/6 or from 1/1 to 0/1.
        Work(game, first.Replace("L", ""), byFinger, mirrored ? -1 : 1);
        game.Lines($"button 1\nwait 1\nexpect shots 1\nexpect text txt_bullets_num \"{capacity - 1}/{capacity}\"");
    }

    /// <summary>Unlimited ammunition keeps a round in the weapon, so a cycle is only the handle and the trigger.</summary>
    [Theory]
    [InlineData("SPAS SP", "P", "P", 24)]
    [InlineData("RucniBacac", "P", "P", 20)]
    [InlineData("Launcher SP", "BB", "B", 4)]
    [InlineData("BreakGun SP", "P", "O", 4)]
    public void TheAdvertComesAfterFourLoads(string weapon, string cycle, string asks, int shots)
    {
        using var game = new Playthrough();
        game.Lines("setting 5 on");
        game.Open(weapon);
        // The Launcher SP has its handle drawn back here as well, so that each BB in the loop
        // sends it forward and back again before the shot.
        Work(game, weapon == "Launcher SP" ? "UB" : "U");
        // The shots in the data are four times the capacity in Drills: 4 x 6 = 24, 4 x 5 = 20 and
        // 4 x 1 = 4. After the last one the advert must still be absent; the step in asks brings
        // it.
        for (int shot = 0; shot < shots; shot++)
        {
            Work(game, cycle);
            game.Lines("button 1");
        }
        if (weapon == "BreakGun SP") Work(game, "P");
        game.Lines($"expect shots {shots}\nexpect host reklama_Home_NoAdmob 0");
        Work(game, asks);
        game.Lines("expect host reklama_Home_NoAdmob 1\nexpect shotguntrigger.P 0");
    }

    [Theory]
    [InlineData("Launcher SP", 1280, 5.8f, 0.08f)]
    [InlineData("Launcher SP", 960, 3.6f, 0.03f)]
    [InlineData("BreakGun SP", 1080, 6.35f, 0.83f)]
    [InlineData("BreakGun SP", 960, 4, 0.46f)]
    public void TheProjectileLeavesFromItsPlaceAndGoes(string weapon, int width, float x, float y)
    {
        using var game = new Playthrough { ScreenSize = (width, 720) };
        game.Open(weapon);
        Work(game, Drills[weapon].First);
        game.Lines("down trigger\nframes 1");
        var firstStep = Scene.Get("projectile(Clone)").Position;
        // Read one frame after the press, so the projectile may already have moved a little: at
        // 1280 wide the Launcher SP's may lie at x 5.8 to 6.1 and y 0.08 to 0.10.
        Assert.InRange(firstStep.X, x, x + 0.3f);
        Assert.InRange(firstStep.Y, y, y + 0.02f);
        game.Lines("up\nwait 2.1\nexpect inactive projectile(Clone)");
    }

    /// <summary>The revolver's ejector heeds the shotgun family's load lock, and has no part that would clear it.</summary>
    [Theory]
    [InlineData("SPAS SP")]
    [InlineData("RucniBacac")]
    [InlineData("Launcher SP")]
    [InlineData("BreakGun SP")]
    public void ALoadCutShortByLeavingHoldsUpNoLaterWeapon(string weapon) => Play.Lines($"""
        open "{weapon}"
        button 5
        open "Revolver SP"
        button 3
        wait 0.6
        mark
        button 2
        wait 0.1
        expect sound gunempty.NijeSpusten 0
        expect sound gunempty.EjectingRodClip 1
        """);

    private static Playthrough Opened(string weapon, bool mirrored)
    {
        // No caller's using holds the game until it is returned, so a failure while opening must
        // dispose it here before the exception goes on.
        var game = new Playthrough();
        try
        {
            if (mirrored) game.Lines("setting 3 on");
            game.Open(weapon);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private static void Work(Playthrough game, string steps, bool byFinger = false, int right = 1)
    {
        foreach (char step in steps)
        {
            // Without a finger, P, B and F are the same button, and so are U and O, so the
            // weapon's own state decides which way the part goes. By finger the direction counts:
            // with right at -1, B swipes +200 instead of -200. P keeps one touch down for both
            // strokes.
            game.Lines((step, byFinger) switch
            {
                ('L', true) => "drag @DragObject tag:cev\nwait 1.1",
                ('L', false) => "button 5\nwait 1.4",
                ('P', true) => $"down rel_button\nmove {-200 * right} 0\nmove {200 * right} 0\nup",
                ('B', true) => $"swipe rel_button {-200 * right} 0",
                ('F', true) => $"swipe rel_button {200 * right} 0",
                ('U', true) => $"swipe lock {-90 * right} 0\nwait 2.1",
                ('O', true) => $"swipe lock {90 * right} 0\nwait 2.1",
                ('U' or 'O', false) => "button 3\nwait 2.1",
                _ => "button 2",
            });
            game.Wait(0.2f);
        }
    }
}
