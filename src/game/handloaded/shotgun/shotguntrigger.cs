namespace Brasslock.Game;

/// <summary>The shotgun family's trigger.</summary>
public sealed partial class shotguntrigger : BuildTrigger
{
    [PerWeapon] public static bool Shooted;
}
