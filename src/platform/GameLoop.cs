namespace Brasslock.Platform;

/// <summary>What a run of the game is plugged into; a headless run swaps these and nothing else.</summary>
public sealed record Devices(IHost Host, int ScreenWidth, int ScreenHeight, string DataFolder)
{
    /// <summary>Where the store is kept; with none it lives in memory only.</summary>
    public StoreFile? StoreFile { get; init; }
    public Func<DateTime> Calendar { get; init; } = () => DateTime.Now;
    public int Seed { get; init; } = Environment.TickCount;
}

/// <summary>What the game is made of: its scenes in build order, and the templates that scripts ask for by name.</summary>
public sealed record Catalogue(IReadOnlyList<SceneDesign> Scenes, IReadOnlyDictionary<string, Template> Templates);

/// <summary>Starts a run, steps it a frame at a time and ends it.</summary>
public static class GameLoop
{
    /// <summary>Puts the whole platform back to its start. The first scene opens with the first step.</summary>
    public static void Boot(Devices devices, Catalogue catalogue)
    {
        Clock.Reset(devices.Calendar);
        Dice.Reset(devices.Seed);
        Screen.Reset(devices.ScreenWidth, devices.ScreenHeight);
        Store.Reset(devices.StoreFile);
        DataFolder.Reset(devices.DataFolder);
        Host.Reset(devices.Host);
        Assets.Reset(catalogue.Templates);
        Download.Reset();
        Input.Reset();
        Pointer.Reset();
        Mixer.Reset();
        Routines.Reset();
        Schedule.Reset();
        Area.Reset();
        Scene.Reset();
        ShownSoon.Reset();
        SceneLoad.Reset(catalogue.Scenes);
    }

    /// <summary>Runs one frame, and draws it when there is a painter.</summary>
    public static void Step(Painter? painter = null)
    {
        SmallCollections.BetweenFrames();
        Clock.Advance();
        SceneLoad.Advance();
        Host.DeliverAnswers();
        Download.DeliverFinished();
        Schedule.RunStarts();
        Input.Advance();
        Pointer.Dispatch();
        Schedule.Run(Phase.Tick);
        Routines.ResumeDue();
        Schedule.Run(Phase.Animate);
        Schedule.Run(Phase.LateTick);
        Schedule.Run(Phase.Simulate);
        painter?.DrawScene();
        Schedule.RunStarts();
        Routines.ResumeAtEndOfFrame();
        Scene.RemoveDestroyed();
        Store.SaveIfDue();
    }

    /// <summary>Closes every object, so that each can store what it holds, and writes the store.</summary>
    public static void Shutdown()
    {
        Scene.Clear(keepSurvivors: false);
        Download.Reset();
        Store.Close();
    }
}
