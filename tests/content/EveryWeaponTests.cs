/*
 * Puts each weapon in the armoury through its drill, through random handling in two set-ups, and
 * through a search for touch areas that a finger cannot reach.
 */
using Brasslock.Content;

namespace Brasslock.Tests;

public class EveryWeaponTests
{
    /// <summary>
    /// MixTests draws its cases from this list too.
    /// </summary>
    public static TheoryData<string> Weapons => [.. Armoury.All.Select(design => design.Name)];

    [Theory, MemberData(nameof(Weapons))]
    public void ItsDrillFiresIt(string weapon)
    {
        using var game = new Playthrough();
        game.ProveItFires(weapon);
    }

    /// <summary>
    /// The weapon is opened again after the settings change, so the second run starts afresh with
    /// the view mirrored by setting 3.
    /// </summary>
    [Theory, MemberData(nameof(Weapons))]
    public void RandomHandlingRaisesNoError(string weapon) => Play.Lines($"""
        open "{weapon}"
        monkey 90
        setting 3 on
        setting 5 on
        open "{weapon}"
        monkey 45
        """);

    [Theory, MemberData(nameof(Weapons))]
    public void EveryPartIsWithinReachOnEveryShapeOfScreen(string weapon)
    {
        foreach (var size in new[] { (1024, 768), (1280, 720), (1600, 720) })
        {
            using var game = new Playthrough { ScreenSize = size };
            game.Open(weapon);
            // A part without a touch area gives null, which the comparison with true drops along
            // with areas that are not running.
            foreach (var area in Scene.Get("MasterParent").SelfAndBelow().Select(part => part.Find<TouchArea>()).Where(area => area?.IsRunning == true))
                Assert.True(Finger.PointOn(area!.Object) is not null, $"'{area.Object.Name}' cannot be touched at {size}");
        }
    }
}
