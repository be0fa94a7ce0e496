namespace Brasslock.Tests;

/// <summary>What a panel opened over the menu leaves in sight around it.</summary>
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

    private static Box OnScreen(SceneObject control) => control.Get<UiBox>().Shape.Through(control.ScreenMatrix);

    private static float Seen(SceneObject? control) => control is null ? 1 : control.Opacity * Seen(control.Parent);
}
