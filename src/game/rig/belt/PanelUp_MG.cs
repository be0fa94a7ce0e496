/*
 * Opens and closes the belt gun's feed cover by swipe or tool button, and keeps panelOpen, which
 * clip_script_MG checks before it moves the box. Both ways lead through Move, which sets Outcome
 * for the base class to sound afterwards.
 */
namespace Brasslock.Game;

/// <summary>The belt gun's feed cover, which must be open for the box to go in or out.</summary>
public sealed class PanelUp_MG : HingedPart
{
    private const float UprightBand = 0.87f;

    [PerWeapon] public static bool panelOpen;

    /// <summary>The click as the weapon is picked up, and the cover slamming shut.</summary>
    public Sound? on, on2;

    /// <summary>Tool button 3.</summary>
    public void LockState() => Click();

    public IEnumerable<Wait> Shake() => shakeRotate.Jolt(0.4f, -1, 0.05f, 0.08f, 0.04f);

    protected override void Started()
    {
        var latch = Scene.Get<SoundSource>("PanelDown");
        (OnClick, panelOpen) = (false, false);
        // Close is called directly below, because Move would refuse to shut a cover that already
        // counts as closed.
        latch.PlayOnce(on?.At(1.3f));
        Close();
    }

    protected override void Toggle()
    {
        Log.Info(panelOpen ? "panelClosed" : "panelOpen");
        Move(!panelOpen, "OnClick");
    }

    protected override void Swiped(Swipe swipe)
    {
        switch (swipe.Along(up: UprightBand, down: UprightBand))
        {
            case Way.Right: Move(open: true, "swipe right"); break;
            case Way.Up: Move(open: true, "swipe upwards"); break;
            case Way.Left or Way.Down: Move(open: false); break;
        }
    }

    private void Move(bool open, string how = "")
    {
        // This must be worked out before panelOpen changes: opening a closed cover gives 0.96,
        // closing an open one 1.1, and repeating either 1.8.
        Outcome = open == panelOpen ? RefusedPitch : open ? LowPitch : HighPitch;
        if (open == panelOpen) return;
        panelOpen = open;
        if (open) Open(how);
        else Close();
    }

    private void Open(string how)
    {
        Clips.Play("panelOpen");
        // AdvertAfter gets the counter by reference, so a changed value is what shows that it
        // acted.
        int shots = gatlingtrigger.P;
        main_init.AdvertAfter(ref gatlingtrigger.P, 4 * bulletsNo_MG.max_bullets);
        if (gatlingtrigger.P != shots) Log.Info($"SarzerReklama Pozvana {how}  panelOpen ");
    }

    private void Close()
    {
        Clips.Play("panelClosed");
        Run(shakeRotate.Jolt(0.6f, 1, 0.05f, 0.12f, 0.04f));
        After(0.55f, () => Play(on2?.At(0.8f)));
    }
}
