namespace Brasslock.Game;

/// <summary>Removes a case or cartridge when its clip's last event asks.</summary>
public sealed class bullet_des_script : Component
{
    public void UnistiME() => Object.Destroy();
}
