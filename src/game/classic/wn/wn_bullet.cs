/*
 * Loads a cartridge into the lever rifle: the push plays the clip, adds a round to
 * winchester_bullets and jolts the weapon.
 */
namespace Brasslock.Game;

/// <summary>The lever rifle's cartridge.</summary>
public sealed class wn_bullet() : TubeCartridge(soundDelay: 0.05f, lockSeconds: 0.05f)
{
    [PerWeapon] public static bool wn_shell_anim_run;

    protected override ref bool IsLoading => ref wn_shell_anim_run;

    protected override void PushIn()
    {
        Clips.Play("wn_bullet_anim");
        winchester_bullets.inc_bulets_win();
        Run(new ClassicKick(0.09f, -0.55f).Jolt(0.155f));
    }
}
