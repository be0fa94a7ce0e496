namespace Brasslock.Content;

/// <summary>Passes a touch, or the load button, on to the object of that name while there is one.</summary>
internal sealed class PartRelay(string target) : Component
{
    public void DodajMetak() => Scene.Find(target)?.Send(nameof(DodajMetak));

    public void PrstGore() => Scene.Find(target)?.Send(nameof(PrstGore));

    protected override void FingerDown() => Scene.Find(target)?.Send(Touch.Down);

    protected override void FingerUp() => Scene.Find(target)?.Send(Touch.Up);
}
