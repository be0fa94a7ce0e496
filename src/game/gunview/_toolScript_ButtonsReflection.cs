namespace Brasslock.Game;

/// <summary>On a tool button: turns its press and release into messages to the bound part.</summary>
public sealed class _toolScript_ButtonsReflection : Component
{
    private static readonly Action<SceneObject> Lift = part => part.Send(Touch.Up);
    private static readonly (Action<SceneObject> Press, Action<SceneObject>? Release) PlainTouch = (part => part.Send(Touch.Down), Lift);

    private static readonly Dictionary<string, (Action<SceneObject> Press, Action<SceneObject>? Release)> Deliveries = new()
    {
        ["btn_gun_meny_1"] = (part => part.Send(Touch.Held), Lift),
        ["btn_gun_meny_2"] = (Message("ReloadBack"), Message("ReloadFwd")),
        ["btn_gun_meny_3"] = (Message("LockState"), Lift),
        ["btn_gun_meny_4"] = (Message("SarzerF") + (_ => Log.Info("   !!!     btn_gun_meny_3     SARZER  !!!")), Lift),
        ["btn_gun_meny_5"] = (Message("DodajMetak"), Message("PrstGore")),
        ["btn_gun_meny_6"] = (Message("DodajMoon"), Message("PrstGore")),
        ["btn_gun_meny_7"] = (Message("StaviKapislu"), null),
        ["btn_gun_meny_8"] = (Message("DodajBarut"), null),
        ["btn_gun_meny_9"] = (Message("GunStock"), Lift),
    };

    /// <summary>The bound part.</summary>
    public SceneObject? button;

    private bool isInside;

    /// <summary>The part that got this press; only that one gets the release.</summary>
    private SceneObject? pressed;

    /// <summary>The press came from a finger put down elsewhere and slid onto the button, whose lift the button never hears.</summary>
    private bool slidOn;

    private bool IsTrigger => Object.Name == _toolScript.ButtonName(1);

    private SceneObject? Part => button is { IsDestroyed: false } ? button : null;

    private (Action<SceneObject> Press, Action<SceneObject>? Release) Delivery => Deliveries.GetValueOrDefault(Object.Name, PlainTouch);

    protected override void FingerDown()
    {
        (pressed, slidOn) = (Part, false);
        if (pressed is not null) Delivery.Press(pressed);
    }

    protected override void FingerUp() => Release();

    protected override void PointerEntered() => isInside = true;

    protected override void PointerLeft()
    {
        isInside = false;
        if (slidOn) Release();
    }

    /// <summary>Button 1 fires while a finger rests on it, however the finger came there, and a finger that slid on lets go
    /// when it slides off or lifts.</summary>
    protected override void Tick()
    {
        if (!IsTrigger) return;
        if (slidOn && !Input.FingerIsDown) Release();
        if (!isInside || !Input.FingerIsDown) return;
        if (pressed is null && Part is { } part) (pressed, slidOn) = (part, true);
        pressed?.Send(Touch.Held);
    }

    private void Release()
    {
        if (pressed is not null) Delivery.Release?.Invoke(pressed);
        (pressed, slidOn) = (null, false);
    }

    private static Action<SceneObject> Message(string name) => part => part.Send(name);
}
