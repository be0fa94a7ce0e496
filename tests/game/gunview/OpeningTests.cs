using System.Runtime;
using Brasslock.Content;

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

    /// <summary>
    /// While the menu steps away, its frames decode no picture themselves, not even those that the page wants at a larger
    /// size as it grows on its way out, and the device's textures are made one by one as they are filled rather than all
    /// in the frame after the tap.
    /// </summary>
    [Theory, MemberData(nameof(Weapons))]
    public void TheMenuStepsAwayWithNothingToDecodeAndNoTexturesMadeAtOnce(string weapon)
    {
        var device = new TallyDevice();
        var painter = new Painter(device);
        int frames = 0, decoded = 0, empty = 0;
        using var game = new Playthrough();
        game.Step = () =>
        {
            GameLoop.Step(painter);
            if (Scene.Find<StatePlayer>("Panel_main-menu2")?.IsPlaying("away") != true) return;
            (frames, decoded, empty) = (frames + 1, decoded + painter.DecodedInFrame, Math.Max(empty, device.Empty));
        };
        game.GoToMenu();
        game.Open(weapon);
        Assert.True(frames > 0, "the menu never stepped away");
        Assert.Equal((0, 0), (decoded, empty));
    }

    /// <summary>
    /// The weapon's code is compiled on other threads while the menu steps away: no frame of its opening compiles for the
    /// first time a method of the classes of its parts or of its design, not even an iterator's, a closure's or an
    /// override's, and the frame that brings it to life runs code that is ready.
    /// </summary>
    [Theory, MemberData(nameof(Weapons))]
    public void NoFrameOfTheOpeningCompilesTheWeaponsCode(string weapon)
    {
        using var game = new Playthrough();
        game.Step = () =>
        {
            GameLoop.Step();
            // As in the first test, the menu is given twice its own time to step away.
            if (Scene.Find<StatePlayer>("Panel_main-menu2")?.IsPlaying("away") == true) Thread.Sleep(2000 / Clock.FramesPerSecond);
        };
        game.GoToMenu();
        using var compiled = new CompiledMethods();
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        game.Open(weapon);
        int count = (int)(JitInfo.GetCompiledMethodCount(currentThread: true) - before);
        var own = Scene.Get("MasterParent").SelfAndBelow().SelectMany(part => part.Components).Select(component => component.GetType())
            .SelectMany(type => Ancestry(type)).Append(Armoury.All.Single(design => design.Name == weapon).GetType()).Select(type => type.FullName).ToHashSet();
        List<string> late = [.. compiled.On(CompiledMethods.ThisThread, count).Where(method => own.Contains(method.Split('+', ':')[0]))];
        Assert.Empty(late);
    }

    /// <summary>
    /// Opening a weapon makes no large objects, on any thread: each counts towards a full collection, and a few dozen of
    /// them, as when each picture's file was read into an array to be decoded, set one off as the menu steps away. The
    /// weapon is opened once before, for what is made once and kept, such as its sounds; the painter is new for the second
    /// opening, so that its pictures are decoded again.
    /// </summary>
    [Theory, MemberData(nameof(Weapons))]
    public void OpeningMakesNoLargeObjects(string weapon)
    {
        using var game = new Playthrough();
        var painter = new Painter(new TallyDevice());
        game.Step = () => GameLoop.Step(painter);
        game.Open(weapon);
        painter = new Painter(new TallyDevice());
        using var heap = new HeapWatch();
        game.Open(weapon);
        game.Frames(60);
        Assert.Empty(heap.LargeObjects);
    }

    /// <summary>
    /// Opening one weapon after another, every collection is made between frames, where it is small: none is left to the
    /// runtime, which collects once some megabytes have gathered, in the midst of whatever frame that falls in.
    /// </summary>
    [Fact]
    public void OpeningEveryWeaponCollectsOnlyBetweenFrames()
    {
        using var game = new Playthrough();
        var painter = new Painter(new TallyDevice());
        game.Step = () => GameLoop.Step(painter);
        game.GoToMenu();
        using var heap = new HeapWatch();
        foreach (var design in Armoury.All) game.Open(design.Name);
        var collections = heap.Collections;
        Assert.NotEmpty(collections);
        Assert.All(collections, collection => Assert.EndsWith("asked for", collection));
    }

    /// <summary>The class and those it builds on, of the game's behaviour and content rather than its platform.</summary>
    private static IEnumerable<Type> Ancestry(Type type)
    {
        for (var own = type; own?.Namespace is "Brasslock.Game" or "Brasslock.Content"; own = own.BaseType) yield return own;
    }
}
