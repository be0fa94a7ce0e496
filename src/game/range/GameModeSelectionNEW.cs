namespace Brasslock.Game;

/// <summary>The menu side's lasting state: the back sound, the texts and the rewarded-video bridge.</summary>
public sealed class GameModeSelectionNEW : Component
{
    public static GameModeSelectionNEW Instance = null!;
    public static int GameMode;
    public static bool PassSelection;
    public static Sound? nextButtonAudio;

    public required Sound aclip;

    public void SetGameMode(int value) => GameMode = value;

    public void PlayBackAudio() => Object.Get<SoundSource>().PlayOnce(nextButtonAudio);

    protected override void Created()
    {
        (Instance, nextButtonAudio) = (this, aclip);
        Object.SurvivesScenes = true;
        (GameMode, PassSelection) = (5, false);
    }

    protected override void Activated()
    {
        TextManager.LoadLanguage("local_en");
        Store.Set("audSrcOn", 0);
        Store.Save();
    }
}
