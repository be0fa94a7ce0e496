/*
 * Plays and tracks an outside hammer. A touch toggles it with a sound, while Cock and Fall are
 * silent here and play no clip if the hammer is already in place. One clip serves both ways, run
 * from its end to let down.
 */
namespace Brasslock.Game;

/// <summary>An outside hammer, which a touch cocks or lets down.</summary>
/// <param name="part">Its object.</param>
/// <param name="clip">From down to cocked.</param>
public abstract class ClassicHammer(string part, string clip) : ClassicPart
{
    public Sound? GUN_COCK;

    private SceneObject wn_go = null!;
    /// <summary>
    /// Null until Activated has run, so no clip may be played earlier.
    /// </summary>
    private ClipPlayer wn_an = null!;

    public string Part => part;
    public string Clip => clip;
    public abstract ref bool Cocked { get; }

    public virtual void b_trig_back() => wn_an.CrossFade(clip, from: 0, speed: 1);

    public virtual void b_trig_fwd() => wn_an.CrossFade(clip, from: 1, speed: -1);

    public virtual void b_trig_fwdX4() => wn_an.CrossFade(clip, from: 1, speed: -4);

    public void Cock()
    {
        // Tested before the flag is set, or the clip would never play.
        if (!Cocked) b_trig_back();
        Cocked = true;
    }

    public void Fall()
    {
        if (Cocked) b_trig_fwdX4();
        Cocked = false;
    }

    protected override void Activated()
    {
        wn_go = Scene.Get(part);
        wn_an = wn_go.Get<ClipPlayer>();
    }

    protected override void Started() => Cocked = false;

    protected override void FingerDown()
    {
        Cocked = !Cocked;
        if (Cocked) b_trig_back();
        else b_trig_fwd();
        Play(GUN_COCK);
    }
}
