/*
 * Loads one cartridge for each accepted tap, with a clip, a jolt and a rise in the count that the
 * gun fires from.
 */
namespace Brasslock.Game;

/// <summary>The pump shotgun's cartridge, whose first loads bring up the shake hint.</summary>
public sealed class sp_bullet() : TubeCartridge(soundDelay: 0.04f, lockSeconds: 1)
{
    public const float ClipSpeed = 2;

    [PerWeapon] public static bool wn_shell_anim_run;

    protected override ref bool IsLoading => ref wn_shell_anim_run;

    public void DodajMetak() => Load();

    public void PrstGore() { }

    protected override void PushIn()
    {
        Clips.Play("sp_bullet_anim", from: 0, ClipSpeed);
        Run(new ClassicKick(0.18f, -1).Jolt(0.09f, settleFactor: 0.1f));
        // The pump's Started sets brojac to 2, so two loads show the hint, each 0.3 seconds after
        // its push.
        if (sp_reload_right_script.brojac > 0)
        {
            sp_reload_right_script.brojac--;
            After(0.3f, sp_reload_right_script.Hint.Show);
        }
        spas_bullets.inc_bulets_spas();
    }
}
