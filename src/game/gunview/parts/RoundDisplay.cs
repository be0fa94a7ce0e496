namespace Brasslock.Game;

/// <summary>Writes a weapon's count over its capacity on the gun view.</summary>
public sealed class RoundDisplay
{
    public const string LabelName = "txt_bullets_num";

    private (int Count, int Capacity)? shown;
    private string text = "";

    public static void ReportIfMissing()
    {
        if (Scene.Find(LabelName) is null) Log.Error("Couldn't find an object with tag 'txt_bullets_num' . ");
    }

    public void Show(int count, int capacity)
    {
        if (shown != (count, capacity)) (shown, text) = ((count, capacity), $"{count}/{capacity}");
        Scene.Find<Label>(LabelName)?.Text = text;
    }
}
