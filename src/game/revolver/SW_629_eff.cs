namespace Brasslock.Game;

/// <summary>Answers a revolver's shot with just the muzzle flash and the per-shot effects.</summary>
public sealed class SW_629_eff : Component
{
    public static void Flash(SceneObject part)
    {
        part.Parent!.Child("eff_pucaj").Get<Emitter>().Play();
        _initScript_globalVar.ReportShot();
    }

    public void eff() => Flash(Object);
}
