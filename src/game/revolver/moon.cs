/*
 * Fills the empty revolver at one press: the counter jumps to bulletnumber at once, while moontrig
 * stays up for 0.99 seconds and keeps metakload from adding a round on top.
 */
namespace Brasslock.Game;

/// <summary>The icon that fills the empty revolver from a moon clip.</summary>
public sealed class moon : LoadIcon
{
    public SceneObject moonobj = null!;

    protected override SceneObject Load => moonobj;

    protected override void FingerDown()
    {
        if (guncontrol.metakplustrig || !lockSC.locktrig || guncontrol.metakint > 0) return;
        (guncontrol.moontrig, guncontrol.metakint) = (true, guncontrol.bulletnumber);
        Begin("moonload");
        After(0.99f, moonwait);
        Run(Shake(delay: 1));
    }

    private void moonwait()
    {
        End("mooniddle");
        guncontrol.moontrig = false;
    }
}
