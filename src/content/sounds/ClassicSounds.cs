namespace Brasslock.Content;

/// <summary>A gun's set of sounds, with those that only the classic parts have.</summary>
public sealed class ClassicSounds(string gun, float pitch, Func<Synth, Signal> shot) : GunSounds($"classic-{gun}", pitch, shot)
{
    public const float MagazineHomeAt = 0.2f;

    /// <summary>The whole way in: the lips meet the well, slide, and slam home.</summary>
    public Sound MagazineHome { get; } = new Recipe($"classic-{gun}/magazine-home", Level.Slam - 2, s => s
        .Mechanism(pitch, [new(0, 0.1f, 1.2f), new(0.1f, 0.3f, 0.95f), new(MagazineHomeAt, 1, 0.65f), new(MagazineHomeAt + 0.045f, 0.4f, 1.25f)], (0.1f, 0.1f))
        .Add(MagazineHomeAt, Synth.Thud(160 * pitch, 0.016f), 0.3f));

    /// <summary>The action closing by itself after a shot.</summary>
    public Sound Cycle { get; } = new Recipe($"classic-{gun}/cycle", Level.Click, s => s.Mechanism(pitch, [new(0, 1, 0.85f)]));

    public Sound CartridgeIn { get; } = new Recipe($"classic-{gun}/cartridge", Level.Handling,
        s => s.Mechanism(pitch, [new(0.04f, 0.35f, 1.3f), new(0.13f, 1, 0.7f)], (0.04f, 0.09f)).Add(0.135f, Synth.Thud(230 * pitch, 0.012f), 0.3f));

    /// <summary>The action's two strokes, where they differ from a sprung handle's.</summary>
    public Sound Opening { get => field ?? ActionBack; init; }
    public Sound Closing { get => field ?? ActionForward; init; }
}
