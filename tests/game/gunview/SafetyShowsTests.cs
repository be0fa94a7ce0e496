using Brasslock.Content;
using SkiaSharp;

namespace Brasslock.Tests;

/// <summary>Every safety and selector shows, at a glance and beside the lever, whether the weapon is on safe.</summary>
public class SafetyShowsTests
{
    /// <summary>Pixels that must turn red once off safe: a mark that the eye finds at once.</summary>
    private const int Mark = 15;

    /// <summary>How far round the mark's centre the weapon must be drawn beneath it, in screen pixels.</summary>
    private const int Underneath = 3;

    public static TheoryData<string> Weapons => [.. Armoury.All.Select(design => design.Name)];

    [Theory, MemberData(nameof(Weapons))]
    public void TheSafetyShowsRedOnlyOnceOffSafe(string weapon)
    {
        using var game = new Playthrough();
        game.Open(weapon);
        if (Safety(weapon) is not var (move, lever, safe)) return;
        Assert.True(safe(), $"{weapon} opens on safe");
        using var onSafe = game.Capture();
        game.Lines($"{move}\nwait 2.6");
        Assert.False(safe(), $"{weapon} is off safe");
        using var offSafe = game.Capture();

        var near = Near(lever);
        int turned = 0;
        for (int y = Math.Max(0, (int)(onSafe.Height - near.Max.Y)); y < Math.Min(onSafe.Height, onSafe.Height - near.Min.Y); y++)
            for (int x = Math.Max(0, (int)near.Min.X); x < Math.Min(onSafe.Width, near.Max.X); x++)
                if (!Red(onSafe.GetPixel(x, y)) && Red(offSafe.GetPixel(x, y))) turned++;
        Assert.True(turned >= Mark, $"{weapon}: {turned} pixels beside its safety turn red");
    }

    [Theory, MemberData(nameof(Weapons))]
    public void TheMarkLiesOnTheWeaponsBodyPlainAndMirrored(string weapon)
    {
        List<string> faults = [];
        foreach (bool mirrored in new[] { false, true })
        {
            using var game = new Playthrough();
            if (mirrored) game.Lines("setting 3 on");
            game.Open(weapon);
            if (Safety(weapon) is null) return;
            // Off safe, so that every kind of mark is drawn where it is looked for.
            game.Lines($"{Safety(weapon)!.Value.Move}\nwait 2.6");
            var mark = Scene.Get("safety_mark");
            var centre = Vector2.Transform(default, mark.ScreenMatrix);
            // Only the weapon is drawn, over black and then over white: where it is opaque the two agree.
            var weaponParts = Scene.Get("MasterParent").SelfAndBelow().Where(part => part != mark).ToHashSet();
            foreach (var drawn in Scene.All<Drawable>().Where(drawn => !weaponParts.Contains(drawn.Object))) drawn.Enabled = false;
            using var overBlack = Over(game, Rgba.Black);
            using var overWhite = Over(game, Rgba.White);
            int x = (int)centre.X, y = overBlack.Height - 1 - (int)centre.Y, off = 0;
            for (int dy = -Underneath; dy <= Underneath; dy++)
                for (int dx = -Underneath; dx <= Underneath; dx++)
                    if (!Drawn(overBlack, overWhite, x + dx, y + dy)) off++;
            if (off > 0) faults.Add($"{(mirrored ? "mirrored" : "plain")}: {off} pixels round the mark at ({x}, {y}) show no weapon");
        }
        Assert.True(faults.Count == 0, $"{weapon}: {string.Join("; ", faults)}");
    }

    /// <summary>The move that takes the weapon off safe, its lever, and whether it is on safe; null for a weapon without one.</summary>
    private static (string Move, SceneObject Lever, Func<bool> Safe)? Safety(string weapon) =>
        // The break gun's lever is its barrel latch, and the rest have no safety at all.
        Scene.Get("MasterParent").SelfAndBelow().SelectMany(part => part.Components)
            .FirstOrDefault(part => part is swipeHoriz or swipeHoriz_MG or ClassicLever || (part is swipeLockShotgun && weapon != "BreakGun SP")) switch
        {
            swipeHoriz_MG belt => ("swipe lock 120 0", belt.Object, () => swipeHoriz_MG.locked),
            ClassicLever classic => ("tap @ClassicLever", classic.Object, () => classic.Safe),
            swipeLockShotgun shotgun => ("button 3", shotgun.Object, () => swipeLockShotgun.locked),
            swipeHoriz rig => ("button 3", rig.Object, () => swipeHoriz.locked),
            _ => null,
        };

    private static SKBitmap Over(Playthrough game, Rgba background)
    {
        ViewCamera.Main.Background = background;
        game.Frames();
        return game.Capture();
    }

    /// <summary>Whether the weapon covers this pixel: nothing of the background shows through it.</summary>
    private static bool Drawn(SKBitmap overBlack, SKBitmap overWhite, int x, int y)
    {
        if (x < 0 || y < 0 || x >= overBlack.Width || y >= overBlack.Height) return false;
        SKColor a = overBlack.GetPixel(x, y), b = overWhite.GetPixel(x, y);
        return Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) < 60;
    }

    /// <summary>The lever's picture on the screen, and a finger's breadth round it.</summary>
    private static Box Near(SceneObject lever)
    {
        var sprite = lever.Find<Sprite>();
        var box = sprite?.Picture?.Bounds.Through(lever.ScreenMatrix) ?? Box.Around(Vector2.Transform(default, lever.ScreenMatrix), default);
        return new(box.Min - new Vector2(60), box.Max + new Vector2(60));
    }

    private static bool Red(SKColor pixel) => pixel.Red > 150 && pixel.Red > pixel.Green + 70;
}
