namespace Brasslock.Game;

/// <summary>The range side's state, which lasts from scene to scene, and its bridge to the host's rewarded videos.</summary>
public sealed class GameModeSelection : Component
{
    public const int LoaderScene = 0, SimulatorScene = 1, RangeScene = 2;
    public const int LinearTargets = 1, Balloons = 2, Zombies = 3, RotatingTargets = 4, Precision = 5, Ducks = 6, Moles = 7;

    public static int GameMode;
    public static bool PassSelection;

    /// <summary>The loader's first pass has run.</summary>
    public static bool FirstLoading;

    /// <summary>Between passes of the loader, the side that the player is on; each pass flips it.</summary>
    public static int sceneToLoadNext = RangeScene;
    public static bool imagesLoaded, deleteResources, xmlParsed, imaRewardVideo;
    public static Picture[]? backgrounds;
    public static PrecisionLevel[]? pistolLevels, rifleLevels, sniperLevels;
    public static int trackLevelAttempts, trackButtonClicks;
    public static Sound? nextButtonAudio;

    public required Sound aclip;

    /// <summary>Builds the level tables from the stored list, once a run and again after a fresh list. <see cref="xmlParsed"/> tells whether it could.</summary>
    public static void ParseXML()
    {
        if (xmlParsed) return;
        Log.Info("PARSING XML");
        if (LevelList.Read(Store.GetText("levelsxml")) is not { } list) return;
        (pistolLevels, rifleLevels, sniperLevels) = list;
        xmlParsed = true;
    }

    /// <summary>Goes to the simulator side past the loader, whose next pass must still lead to the range.</summary>
    public static void OpenSimulator()
    {
        sceneToLoadNext = SimulatorScene;
        SceneLoad.Open(SimulatorScene);
    }

    /// <summary>"Is there a video": asks the host, and returns its previous answer.</summary>
    public static bool DaLiImaVideo()
    {
        Log.Info("DaLiImaVideo");
        Host.Call("ImaLiVideoReward", "");
        return imaRewardVideo;
    }

    /// <summary>"Show the rewarded video".</summary>
    public static void PrikaziRewardVideo() => Host.Call("ShowRewardVide0", "");

    public void IzAS_statusRewardVideo(string ima)
    {
        imaRewardVideo = ima == "ima";
        LevelManagerScript.Instance?.hasRewardVideo = imaRewardVideo;
        Log.Info("IZ_AS_DaLiImaVideo");
        Log.Info($"Udje li u IZ_AS_DaLiImaVideo {(imaRewardVideo ? "then" : "else")} grana");
        Log.Info($"IZ_AS_DaLiImaVideo u {(imaRewardVideo ? "da" : "ne")} grani imaVideo: {imaRewardVideo}");
    }

    /// <summary>The host's answer that the video was watched.</summary>
    public void IzAS_OdgledaoVideo(string ima)
    {
        LevelManagerScript.Instance?.ShowClaimPanel();
        Log.Info("IZ_AS_OdgledanVideo");
    }

    public void SetGameMode(int value) => GameMode = value;

    public void PlayBackAudio()
    {
        var speaker = Object.Get<SoundSource>();
        speaker.Sound = nextButtonAudio;
        speaker.Play();
    }

    protected override void Created()
    {
        nextButtonAudio = aclip;
        Object.SurvivesScenes = !FirstLoading;
        (GameMode, PassSelection) = (Precision, false);
    }
}
