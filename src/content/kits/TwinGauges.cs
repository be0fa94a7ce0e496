namespace Brasslock.Content;

/// <summary>The two needles "Gauge1" and "Gauge2" of a weapon that has two things to get ready.</summary>
public static class TwinGauges
{
    private const float Empty = -116, Full = 84;

    public static void Fit(Bench w)
    {
        foreach (int number in (int[])[1, 2])
        {
            string needle = $"Gauge{number}";
            Clip State(string name) => w.Clip($"gauge{number}{name}", needle);
            w.States(needle, State("Idle").From(turn: Empty), State("OnCont").From(turn: Full),
                State("Intro").To(0.35f, turn: 115, ease: Ease.Out).To(0.9f, turn: Empty),
                State("On").To(0.7f, turn: Full, ease: Ease.Overshoot),
                State("Off").To(0.3f, turn: Empty, ease: Ease.In).To(0.38f, turn: Empty + 6).To(0.46f, turn: Empty));
            w[needle].Posed(new(Turn: Empty));
        }
    }
}
