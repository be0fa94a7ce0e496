namespace Brasslock.Game;

/// <summary>Stands in for the rocket at its tool button, since each rocket is a new object. It refuses while there is none.</summary>
public sealed class RocketButton : WeaponPart
{
    public Sound? Refusal;

    public void DodajMetak()
    {
        if (bz_bullet.Current is { } rocket) rocket.DodajMetak();
        else Play(Refusal);
    }

    /// <summary>The tool button's release must find a receiver.</summary>
    public void PrstGore() { }
}
