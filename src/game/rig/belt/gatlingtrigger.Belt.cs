namespace Brasslock.Game;

// The visible belt ("redenik"): the sprites "MetakR1" to "MetakR50", of which the highest goes first.
public sealed partial class gatlingtrigger
{
    public const int BeltLength = 50;

    private static readonly string[] RoundNames = [.. Enumerable.Range(1, BeltLength).Select(number => $"MetakR{number}")];

    /// <summary>A short belt, without the rounds 14 to 23.</summary>
    public bool shortRed;

    /// <summary>Draws a fresh belt once the box has dropped.</summary>
    public void RedDelay() => After(0.75f, DrawBelt);

    public void redenikOn()
    {
        ShowRounds(1, 13, true);
        if (!shortRed) ShowRounds(14, 23, true);
        ShowRounds(24, BeltLength, true);
    }

    public void redenikOff() => ShowRounds(1, BeltLength, false);

    public void shortRON() => ShowRounds(13, 23, true);

    public void shortROFF() => ShowRounds(13, 23, false);

    /// <summary>All above the count, so that a part-used belt that was drawn afresh does not show rounds it has not got.</summary>
    protected override void Tick()
    {
        if (bulletsNo_MG.Bullets > 0) ShowRounds(bulletsNo_MG.Bullets + 1, BeltLength, false);
    }

    private static void ShowRounds(int first, int last, bool shown)
    {
        for (int number = first; number <= last; number++) Show(RoundNames[number - 1], shown);
    }

    private void DrawBelt()
    {
        shortROFF();
        redenikOn();
    }
}
