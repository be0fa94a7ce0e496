using Brasslock.Content;

namespace Brasslock.Tests;

/// <summary>The view's own controls down the right, as each weapon shows them.</summary>
public class ControlColumnTests
{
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
}
