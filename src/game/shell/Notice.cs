namespace Brasslock.Game;

/// <summary>A short line that tells the player why a control did nothing, and fades by itself.</summary>
public sealed class Notice : Component
{
    public required Label label;

    /// <summary>Shows the text of that key.</summary>
    public static void Show(string key)
    {
        Log.Info($"Notice: {key}");
        if (Scene.Find<Notice>("Notice") is not { } notice) return;
        notice.label.Text = TextManager.GetText(key);
        notice.Object.Get<ClipPlayer>().Play("show", from: 0, speed: 1 / Clock.Scale);
    }
}
