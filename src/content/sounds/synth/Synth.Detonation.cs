namespace Brasslock.Content;

public sealed partial class Synth
{
    /// <summary>An explosion, with a second roll of thunder and metal coming down after it.</summary>
    public Signal Detonation(Blast blast, int shards)
    {
        var sound = Shot(blast).Add(0.22f, Band(2.4f, 30, 140).Envelope(t => MathF.Min(1, 8 * t)).Decay(0.55f).FadeOut(), 0.12f);
        for (int shard = 0; shard < shards; shard++) sound.Add(Between(0.6f, blast.Seconds - 0.6f), Hit(Between(0.4f, 1.3f)), Between(0.01f, 0.05f));
        return sound.Saturate(0.9f).Envelope(t => 0.8f + 0.2f * MathF.Exp(-t / 0.02f));
    }
}
