using Brasslock.Content;
using SkiaSharp;

namespace Brasslock.Tests;

/// <summary>Every safety and selector shows, at a glance and beside the lever, whether the weapon is on safe.</summary>
public class SafetyShowsTests
{
    /// <summary>Pixels that must turn from the green of safe to the red of fire: a mark that the eye finds at once.</summary>
    private const int Mark = 15;

    public static TheoryData<string> Weapons => [.. Armoury.All.Select(design => design.Name)];

    [Theory, MemberData(nameof(Weapons))]
    public void TheSafetyShowsGreenOnSafeAndRedOffIt(string weapon)
    {
        using var game = new Playthrough();
        game.Open(weapon);
        var parts = Scene.Get("MasterParent").SelfAndBelow().SelectMany(part => part.Components).ToList();
        // The break gun's lever is its barrel latch, and the rest have no safety at all.
        (string Move, SceneObject Lever, Func<bool> Safe)? safety = parts.FirstOrDefault(part => part is swipeHoriz or swipeHoriz_MG or ClassicLever || (part is swipeLockShotgun && weapon != "BreakGun SP")) switch
        {
            swipeHoriz_MG belt => ("swipe lock 120 0", belt.Object, () => swipeHoriz_MG.locked),
            ClassicLever classic => ("tap @ClassicLever", Scene.Get(classic.Part), () => classic.Safe),
            swipeLockShotgun shotgun => ("button 3", shotgun.Object, () => swipeLockShotgun.locked),
            swipeHoriz rig => ("button 3", rig.Object, () => swipeHoriz.locked),
            _ => null,
        };
        if (safety is not var (move, lever, safe)) return;
        Assert.True(safe(), $"{weapon} opens on safe");
        using var onSafe = game.Capture();
        game.Lines($"{move}\nwait 2.6");
        Assert.False(safe(), $"{weapon} is off safe");
        using var offSafe = game.Capture();

        var near = Near(lever);
        int turned = 0;
        for (int y = Math.Max(0, (int)(onSafe.Height - near.Max.Y)); y < Math.Min(onSafe.Height, onSafe.Height - near.Min.Y); y++)
            for (int x = Math.Max(0, (int)near.Min.X); x < Math.Min(onSafe.Width, near.Max.X); x++)
                if (Green(onSafe.GetPixel(x, y)) && Red(offSafe.GetPixel(x, y))) turned++;
        Assert.True(turned >= Mark, $"{weapon}: {turned} pixels beside its safety turn from green to red");
    }

    /// <summary>The lever's picture on the screen, and a finger's breadth round it.</summary>
    private static Box Near(SceneObject lever)
    {
        var sprite = lever.Find<Sprite>();
        var box = sprite?.Picture?.Bounds.Through(lever.ScreenMatrix) ?? Box.Around(Vector2.Transform(default, lever.ScreenMatrix), default);
        return new(box.Min - new Vector2(60), box.Max + new Vector2(60));
    }

    private static bool Green(SKColor pixel) => pixel.Green > 120 && pixel.Green > pixel.Red + 50;

    private static bool Red(SKColor pixel) => pixel.Red > 150 && pixel.Red > pixel.Green + 70;
}
