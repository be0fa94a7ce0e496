using Brasslock.Content;
using SkiaSharp;

namespace Brasslock.Tests;

/// <summary>The plates down both sides of the gun view, as each weapon shows them.</summary>
public class ControlColumnTests
{
    /// <summary>The height of a capital, in screen pixels, below which a word on a plate is hard to read.</summary>
    private const int Legible = 8;

    public static TheoryData<string> Weapons => [.. Armoury.All.Select(design => design.Name)];

    /// <summary>A weapon that shows fewer of them closes the column up, so that no plate stands under an empty slot.</summary>
    [Theory, MemberData(nameof(Weapons))]
    public void ThePlatesStandInSlotsWithNoGap(string weapon)
    {
        using var game = new Playthrough();
        game.Open(weapon);
        var heights = Scene.Get("panel_gun_menu").SelfAndBelow()
            .Where(plate => plate.IsActive && plate.Find<UiBox>() is { TakesPointer: true } && (plate.Find<Button>() ?? (Component?)plate.Find<Toggle>()) is not null)
            .Select(plate => plate.Get<UiBox>().Shape.Through(plate.ScreenMatrix).Centre)
            .Where(centre => centre.X > 0.75f * Screen.Width && centre.Y < 0.8f * Screen.Height)
            .Select(centre => centre.Y).OrderDescending().ToList();
        var steps = heights.Zip(heights.Skip(1), (upper, lower) => upper - lower).ToList();
        Assert.True(steps.Count >= 2, $"{weapon} shows {heights.Count} plates down the right");
        Assert.All(steps, step => Assert.Equal(steps[0], step, 0.5f));
    }

    /// <summary>On a 4:3 screen, where the plates are smallest, every word on them stands tall enough to read, and on its plate.</summary>
    [Theory, MemberData(nameof(Weapons))]
    public void TheWordsOnThePlatesCanBeReadOnTheSmallestScreen(string weapon)
    {
        using var game = new Playthrough { ScreenSize = (1024, 768) };
        game.Open(weapon);
        var words = Scene.Get("panel_gun_menu").SelfAndBelow().Where(part => part.IsActive && part.Name.EndsWith("_text", StringComparison.Ordinal) && part.Find<Label>() is { Text.Length: > 0 })
            .Select(part => (Label: part.Get<Label>(), Plate: part.Parent!)).ToList();
        Assert.NotEmpty(words);
        using var shown = game.Capture();
        foreach (var (label, _) in words) label.Tint = label.Tint with { A = 0 };
        using var bare = game.Capture();
        foreach (var (label, _) in words) label.Tint = label.Tint with { A = 1 };
        foreach (var (label, plate) in words)
        {
            var box = plate.Get<UiBox>().Shape.Through(plate.ScreenMatrix);
            var ink = Ink(shown, bare, box);
            Assert.True(ink.Height >= Legible, $"{label.Text} on {plate.Name} stands {ink.Height} pixels tall");
            Assert.True(ink.Left > box.Min.X + 1 && ink.Right < box.Max.X - 1, $"{label.Text} runs over the sides of {plate.Name}: {ink} in {box}");
        }
    }

    /// <summary>Where the word changes the picture, within the plate, in screen pixels from the top left.</summary>
    private static SKRectI Ink(SKBitmap shown, SKBitmap bare, Box plate)
    {
        var (left, right, top, bottom) = (int.MaxValue, int.MinValue, int.MaxValue, int.MinValue);
        for (int y = (int)(shown.Height - plate.Max.Y); y < shown.Height - plate.Min.Y; y++)
            for (int x = (int)plate.Min.X; x < plate.Max.X; x++)
            {
                SKColor a = shown.GetPixel(x, y), b = bare.GetPixel(x, y);
                if (Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) <= 60) continue;
                (left, right, top, bottom) = (Math.Min(left, x), Math.Max(right, x), Math.Min(top, y), Math.Max(bottom, y));
            }
        return new(left, top, right + 1, bottom + 1);
    }
}
