namespace Brasslock.Game;

/// <summary>The lever rifle's hammer, which has a clip for each way. The trigger fires whether or not it is cocked.</summary>
public sealed class wn_back_trigger() : ClassicHammer("wn_015_back_trigger", "wn_back_trigger_pull_up")
{
    public const string DownClip = "wn_back_trigger_pull_off";

    [PerWeapon] public static bool wn_b_trigger;

    public override ref bool Cocked => ref wn_b_trigger;

    public override void b_trig_back() => Clips.Play(Clip);

    public override void b_trig_fwd() => Clips.Play(DownClip, from: 0, speed: 1);

    public override void b_trig_fwdX4() => Clips.Play(DownClip, from: 0, speed: 4);
}
