namespace Brasslock.Game;

/// <summary>The range side's state, which lasts from scene to scene.</summary>
public sealed class GameModeSelection : Component
{
    public static int GameMode;
    public static bool PassSelection, imaRewardVideo;

    /// <summary>The loader's first pass has run.</summary>
    public static bool FirstLoading;

    public static int sceneToLoadNext = 2;
    public static Sound? nextButtonAudio;

    public required Sound aclip;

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
        (GameMode, PassSelection) = (5, false);
    }
}
