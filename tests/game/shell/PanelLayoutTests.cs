using Brasslock.Content;

namespace Brasslock.Tests;

/// <summary>What a panel opened over the menu leaves in sight around it, and how the "more weapons" page shows its weapons.</summary>
public class PanelLayoutTests
{
    private static readonly string[] Plates = ["btn_play", "btn_range", "btn_settings", "btn_exit"];

    /// <summary>A plate may stand clear of the panel, or wholly under it, but never show past its border.</summary>
    [Theory]
    [InlineData(1280, 720, "btn_info", "PanelINFO")]
    [InlineData(1280, 720, "btn_exit", "PanelEXIT")]
    [InlineData(1280, 720, "btn_media", "PanelMediaMenu")]
    [InlineData(1280, 720, "btn_settings", "PanelSettings")]
    [InlineData(1024, 768, "btn_info", "PanelINFO")]
    [InlineData(1600, 720, "btn_media", "PanelMediaMenu")]
    public void NoPlateOfTheMenuShowsPastTheBorderOfAPanelOpenedOverIt(int width, int height, string opener, string panel)
    {
        using var game = new Playthrough { ScreenSize = (width, height) };
        game.Lines($"menu\nwait 0.5\ntap {opener}\nwait 0.5");
        var board = OnScreen(Scene.Get($"{panel}_board"));
        foreach (var plate in Plates.Select(Scene.Get).Where(plate => Seen(plate) > 0.02f))
        {
            var box = OnScreen(plate);
            bool under = box.Min.X >= board.Min.X && box.Max.X <= board.Max.X && box.Min.Y >= board.Min.Y && box.Max.Y <= board.Max.Y;
            Assert.True(under || !box.Overlaps(board), $"{plate.Name} shows past the border of {panel}: {box} against {board}");
        }
    }

    /// <summary>Each tile shows its weapon as large, for its drawing, as the gun view shows it against the others: one scale for the page.</summary>
    [Fact]
    public void EveryTileOfTheMoreWeaponsPageShowsItsWeaponAtOneScale()
    {
        using var game = new Playthrough();
        game.Lines("store menu_pozicija 0\nmenu\ntap btn_play\nwait 0.5\ntap btn_prev\nwait 0.5");
        var scales = Armoury.Extras.ToDictionary(design => design.Name, design =>
        {
            var picture = Scene.Get($"more:{design.Name}").Child("picture");
            var drawn = picture.Get<UiImage>().Picture!.Bounds.Size;
            var room = OnScreen(picture).Size;
            return MathF.Min(room.X / drawn.X, room.Y / drawn.Y) / design.ShownScale;
        });
        Assert.Equal(15, scales.Count);
        Assert.All(scales, scale => Assert.True(Math.Abs(scale.Value / scales.Values.Max() - 1) < 0.01f, $"{scale.Key} is shown at {scale.Value:0.00}, the largest at {scales.Values.Max():0.00}"));
    }

    private static Box OnScreen(SceneObject control) => control.Get<UiBox>().Shape.Through(control.ScreenMatrix);

    private static float Seen(SceneObject? control) => control is null ? 1 : control.Opacity * Seen(control.Parent);
}
