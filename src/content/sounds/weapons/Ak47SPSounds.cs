namespace Brasslock.Content;

/// <summary>The locomotive rifle: a deep bark with a heavy clatter, and a whistle when it has steam up.</summary>
[Sounds]
public static class Ak47SPSounds
{
    public static readonly GunSounds Set = new("ak47-sp", 0.78f,
        s => s.Shot(Blast.Rifle with { Knee = 560, Body = 0.055f, RumbleGain = 0.8f, Action = 0.7f, Thump = 55 }).Add(0.045f, s.Hit(0.6f), 0.16f));

    public static readonly Sound Whistle = new Recipe("ak47-sp/whistle", Level.Faint - 4, s => Blow(s, breath: 0.25f));
    public static readonly Sound WhistleInWind = new Recipe("ak47-sp/whistle-in-wind", Level.Faint - 4, s => Blow(s, breath: 0.7f));

    /// <summary>Three pipes in a minor chord, which come up to pitch with the steam.</summary>
    private static Signal Blow(Synth s, float breath)
    {
        static Signal Pipe(float frequency) => 0.3f * Signal.Tone(0.6f, t => frequency * (1 - 0.08f * MathF.Exp(-t / 0.07f))).Saturate(1.6f).Swell();
        return (breath * s.Steam(0.9f)).Add(0.12f, Pipe(587) + Pipe(698) + Pipe(880));
    }
}
