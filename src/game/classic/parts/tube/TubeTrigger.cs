namespace Brasslock.Game;

/// <summary>The trigger of a tube-fed gun, which also lays out the cartridge to load from.</summary>
public abstract class TubeTrigger(TriggerRow row, ItemSupply supply) : ManualTrigger(row)
{
    public ItemSupply Supply => supply;

    /// <summary>While this is set the tube takes no extra round for the one in the chamber.</summary>
    public abstract ref bool HasShot { get; }

    protected abstract Template Cartridge { get; }

    protected override void Activated()
    {
        base.Activated();
        Run(supply.Watch(Cartridge, Weapon));
    }

    protected override void Started()
    {
        base.Started();
        supply.Spawn(Cartridge, Weapon);
    }
}
