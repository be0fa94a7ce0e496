namespace Brasslock.Game;

/// <summary>The menu side's lasting state: the back sound, the texts and the rewarded-video bridge.</summary>
public sealed class GameModeSelectionNEW : Component
{
    public static GameModeSelectionNEW Instance = null!;
    public static int GameMode;
    public static bool PassSelection;
    public static Sound? nextButtonAudio;

    /// <summary>A rewarded video is ready, and a carousel weapon waits for one to be watched.</summary>
    public static bool imaRewardVideo, unlockWeapon;

    public required Sound aclip;

    /// <summary>"Is there a video?" The host answers later; this returns what was last known.</summary>
    public static bool DaLiImaVideo()
    {
        Host.Call("ImaLiVideoReward", "");
        return imaRewardVideo;
    }

    public static void PrikaziRewardVideo() => Host.Call("ShowRewardVide0", "");

    public void IzAS_statusRewardVideo(string ima)
    {
        imaRewardVideo = ima == "ima";
        Log.Info($"{(imaRewardVideo ? "Ima" : "Nema")} Reward Video {imaRewardVideo}");
    }

    public void onIncomplete(string ima) => unlockWeapon = false;

    public void IzAS_OdgledaoVideo(string ima)
    {
        if (unlockWeapon) Scene.All<Panel_Main_Menu2>().FirstOrDefault()?.Unlock();
        Log.Info(unlockWeapon ? "IZ_AS_OdgledanVideo   pozvanUnlock" : "IZ_AS_NijeeeeOdgledanVideo  Nije otkljucano oruzje");
        unlockWeapon = false;
        Log.Info("IZ_AS_OdgledanVideo");
    }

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
