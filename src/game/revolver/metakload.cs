/*
 * Loads one round at a press, holding metakplustrig up for a second so that moon cannot start a
 * full load meanwhile.
 */
namespace Brasslock.Game;

/// <summary>The icon that puts one round into the revolver.</summary>
public sealed class metakload : LoadIcon
{
    public SceneObject metakobj = null!;

    private Routine? loading;

    protected override SceneObject Load => metakobj;

    protected override void FingerDown()
    {
        if (guncontrol.moontrig || guncontrol.metakint == guncontrol.bulletnumber || !lockSC.locktrig) return;
        guncontrol.metakplustrig = true;
        // The earlier timer would otherwise lower metakplustrig in the middle of this load.
        loading?.Stop();
        Begin("metakload");
        loading = After(1, metakwait);
    }

    private void metakwait()
    {
        End("iddle");
        guncontrol.metakplustrig = false;
    }
}
