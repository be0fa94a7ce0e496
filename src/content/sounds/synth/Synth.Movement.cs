namespace Brasslock.Content;

public sealed partial class Synth
{
    /// <summary>
    /// A part of a gun worked by hand: struck contacts that ring and bounce, with scrapes between them. Bigger parts
    /// (a lower pitch) ring longer and rattle slower; the contacts keep their times, which the clips are timed to.
    /// The first contact should be a firm one, as the sound answers a finger.
    /// </summary>
    public Signal Movement(float pitch, Contact[] contacts, params (float At, float Seconds)[] scrapes)
    {
        float size = 1 / pitch, heft = MathF.Sqrt(size), end = MathF.Max(contacts.Max(contact => contact.At), scrapes.Select(scrape => scrape.At + scrape.Seconds).DefaultIfEmpty().Max());
        var sound = Signal.Silence(end + 0.5f * size);
        foreach (var (at, gain, own) in contacts)
        {
            sound.Add(at, Strike(pitch * own, 0.06f * heft), gain)
                .Add(at + heft * Between(0.007f, 0.012f), Strike(pitch * own * Between(1.02f, 1.1f), 0.02f * size), 0.3f * gain)
                .Add(at + heft * Between(0.02f, 0.03f), Strike(pitch * own * Between(1.1f, 1.3f), 0.015f * size), 0.12f * gain);
        }
        foreach (var (at, seconds) in scrapes) sound.Add(at, Scrape(seconds, pitch), 0.05f);
        return sound.HighPass(280).Saturate(1.4f).FadeOut(0.08f);
    }

    /// <summary>Steel struck by steel: thirty inharmonic modes set going by a tiny burst of noise, the higher ones dying sooner.</summary>
    private Signal Strike(float pitch, float ring)
    {
        const int modes = 30;
        var strike = Signal.Silence(7 * ring);
        for (int mode = 0; mode < modes; mode++)
        {
            float frequency = pitch * 900 * MathF.Pow(13, mode / (modes - 1f)) * Between(0.94f, 1.06f);
            AddMode(strike.Samples, frequency, ring * Between(0.5f, 1.5f) * MathF.Pow(1500 / frequency, 0.75f), Between(-1, 1));
        }
        var click = Band(0.02f, 1500 * pitch, 11000).Decay(0.0008f);
        var knock = Band(0.06f, 350 * pitch, 1400 * pitch).Decay(0.006f / pitch);
        return strike.ToUnit().Add(0, click.ToUnit(), 1.6f).Add(0, knock.ToUnit(), 0.5f).FadeOut(0.3f).ToPeak();
    }
}
