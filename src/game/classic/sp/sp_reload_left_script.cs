namespace Brasslock.Game;

/// <summary>The pump shotgun's second handle, which moves under the finger and does nothing else.</summary>
public sealed class sp_reload_left_script : WeaponPart
{
    public const string Part = "sp_010_reload_part_left", Back = "sp_reload_part_left_back", Forward = "sp_reload_part_left_fwd";

    protected override void FingerDown() => Clips.Play(Back);

    protected override void FingerUp() => Clips.Play(Forward);
}
