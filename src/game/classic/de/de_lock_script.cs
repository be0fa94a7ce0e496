namespace Brasslock.Game;

/// <summary>The Desert Eagle's safety, which the slide animates.</summary>
public sealed class de_lock_script() : ClassicSafety("de_017_reload_part", "de_lock_off", "de_lock_on")
{
    public static bool de_locked = true, de_fire;

    public ref Sound? Lock => ref cock;
    public override ref bool Safe => ref de_locked;
    protected override ref bool Ready => ref de_fire;
}
