namespace Brasslock.Game;

/// <summary>The loose round beside the pistol, which a tap sets off.</summary>
public sealed class hg_bullet_script : WeaponPart
{
    public void UnistiME() => Object.Destroy();

    protected override void FingerUp() => Clips.Play("hg_shell_anim_1");
}
