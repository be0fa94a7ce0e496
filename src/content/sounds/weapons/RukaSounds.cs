namespace Brasslock.Content;

/// <summary>The gauntlet: a pulse that is felt more than heard, and throbs as it dies.</summary>
[Sounds]
public static class RukaSounds
{
    public static readonly GunSounds Set = new("ruka", 0.78f,
        s => s.Shot(Blast.Pistol with { Knee = 560, Body = 0.045f, Action = 0.7f, Thump = 48 }).Add(0, Pulse(), 0.45f).Add(0.01f, s.Arc(0.3f, 82).Decay(0.1f), 0.2f).Saturate(1));

    public static readonly Sound Throb = new Recipe("ruka/throb", Level.Motor, s => s.Motor(41, 4).Envelope(t => 1 + 0.6f * MathF.Sin(MathF.Tau * 2 * t)));

    private static Signal Pulse() =>
        Signal.Tone(0.9f, t => 75 + 620 * MathF.Exp(-t / 0.07f)).Saturate(3).Envelope(t => 0.6f + 0.4f * MathF.Cos(MathF.Tau * 24 * t)).Decay(0.13f).FadeOut();
}
