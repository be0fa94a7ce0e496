namespace Brasslock.Game;

/// <summary>A spring that twangs when it is tapped.</summary>
public sealed class federScript : WeaponPart
{
    protected override void FingerDown()
    {
        Clips.Play("springOn");
        Speaker.Play();
    }
}
