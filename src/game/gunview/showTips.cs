namespace Brasslock.Game;

/// <summary>The tips toggle, which tells the weapons whether to show their pointing hands.</summary>
public sealed class showTips : Component
{
    public static bool tipsOn;

    public void tipsOffOn()
    {
        tipsOn = !tipsOn;
        if (tipsOn && (Scene.Find("Launcher SP") ?? Scene.Find("RucniBacac")) is not null) Scene.Send("trigger", "CallHelp");
    }

    public void ProveriTips()
    {
        tipsOn = false;
        SetTipsObj();
    }

    public void SetTipsObj() => Object.Get<Toggle>().IsOn = tipsOn;

    protected override void Activated() => ProveriTips();

    protected override void Started() => ProveriTips();
}
