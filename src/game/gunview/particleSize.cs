namespace Brasslock.Game;

/// <summary>Shrinks a particle effect on a narrow screen.</summary>
public sealed class particleSize : Component
{
    private float parSize;

    protected override void Started()
    {
        var emitter = Object.Get<Emitter>();
        parSize = emitter.StartSize;
        if (!btn_Zoom.IsWideScreen) emitter.StartSize = 0.75f * parSize;
    }
}
