namespace Brasslock.Game;

/// <summary>Writes a weapon's count, over its capacity where it has one, on the gun view.</summary>
public sealed class RoundDisplay
{
    public const string LabelName = "txt_bullets_num";

    private (int Count, int? Capacity)? shown;
    private string text = "";

    public static void ReportIfMissing()
    {
        if (Scene.Find(LabelName) is null) Log.Error("Couldn't find an object with tag 'txt_bullets_num' . ");
    }

    public void Show(int count, int capacity) => Write(count, capacity);

    /// <summary>The bare count, for a launcher that shows no capacity.</summary>
    public void Show(int count) => Write(count, null);

    /// <summary>The text is made only when the figures change, so that a frame's write allocates nothing.</summary>
    private void Write(int count, int? capacity)
    {
        if (shown != (count, capacity)) (shown, text) = ((count, capacity), capacity is { } most ? $"{count}/{most}" : $"{count}");
        Scene.Find<Label>(LabelName)?.Text = text;
    }
}
