namespace Brasslock.Game;

/// <summary>Removes a hint hand after two seconds.</summary>
public sealed class help : Component
{
    protected override void Activated() => After(2, Object.Destroy);
}
