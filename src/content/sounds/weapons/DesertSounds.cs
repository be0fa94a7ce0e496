namespace Brasslock.Content;

/// <summary>The heavy gas pistol: a deep boom, and a sigh of gas after it.</summary>
[Sounds]
public static class DesertSounds
{
    public static readonly GunSounds Set = new("desert", 0.85f,
        s => s.Shot(Blast.Pistol with { Knee = 640, Body = 0.07f, RumbleGain = 0.6f, Rumble = 0.075f, Action = 0.85f, Thump = 52 }).Add(0.16f, s.Steam(0.6f), 0.012f));
}
