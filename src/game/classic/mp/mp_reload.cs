/*
 * Hands FeedingHandle the MP7's strokes and flags, and ties chambering on the press to the
 * counter.
 */
namespace Brasslock.Game;

/// <summary>The MP7's charging handle.</summary>
public sealed class mp_reload() : FeedingHandle(Values)
{
    /// <summary>
    /// The back clip starts afresh at 0.9 speed; the forward one, without a speed, plays as it
    /// stands.
    /// </summary>
    private static readonly ActionRow Values = new(
        [new("mp_012_reload_part", "mp_reload_part_back", 0.9f)],
        [new("mp_012_reload_part", "mp_reload_part_fwd")],
        new(0.11f, 1.55f), new(0.16f, 0))
    { Round = (0.06f, 0.55f) };

    [PerWeapon] public static bool mp_reloaded, mp_OnceReloaded;

    public override ref bool IsBack => ref mp_reloaded;
    public override ref bool Chambered => ref mp_OnceReloaded;
    protected override bool ChambersOnPress => Rounds > 0;
    protected override int FewestRoundsSeen => 2;
}
