namespace Brasslock.Tests;

public class OpeningTests
{
    public static TheoryData<string> Weapons => EveryWeaponTests.Weapons;

    /// <summary>
    /// A weapon's pictures are decoded and sent to the device while the menu still moves: the frame that first shows the
    /// weapon has little left to send, such as the text of a counter that is drawn on the weapon.
    /// </summary>
    [Theory, MemberData(nameof(Weapons))]
    public void TheFrameThatShowsTheWeaponFindsItsPicturesReady(string weapon)
    {
        var device = new TallyDevice();
        var painter = new Painter(device);
        long whenShown = 0, total = 0;
        bool made = false, shown = false;
        using var game = new Playthrough();
        game.Step = () =>
        {
            device.Bytes = 0;
            GameLoop.Step(painter);
            bool opening = Scene.Find<StatePlayer>("Panel_main-menu2")?.IsPlaying("away") == true || Scene.Find("_init") is not null;
            if (opening) total += device.Bytes;
            // The menu moves for a few frames of real time after the tap, and the decoding ahead takes real time too; the
            // test gives each frame twice its time, as the machine that runs the tests is busy with others.
            if (opening && !made) Thread.Sleep(2000 / Clock.FramesPerSecond);
            // The weapon is made at the end of a frame, and first drawn in the next.
            if (made && !shown) (shown, whenShown) = (true, device.Bytes);
            made = Scene.Find("MasterParent")?.Children.Count > 0;
        };
        game.GoToMenu();
        total = 0;
        game.Open(weapon);
        Assert.True(shown && total > 0, "the weapon was never drawn");
        Assert.InRange(whenShown, 0, total / 5);
    }
}
