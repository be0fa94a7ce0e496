namespace Brasslock.Game;

/// <summary>The hand grenade's pin.</summary>
public sealed partial class bombPin : BuildTrigger
{
    [PerWeapon] public static bool aktivirana, ubrzaj;
}
