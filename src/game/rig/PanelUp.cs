/*
 * Opens or closes the dust cover at a press. SetOpen changes panelOpen and both sprites together,
 * so that they agree, and leaves the sound to the caller.
 */
namespace Brasslock.Game;

/// <summary>The dust cover, drawn by two sprites: "PanelDown" while open and "PanelUp" while closed.</summary>
public sealed class PanelUp : WeaponPart
{
    public static bool panelOpen;

    public Sound? on;

    private static SoundSource aud => Scene.Get<SoundSource>("PanelDown");

    public static void SetOpen(bool open)
    {
        panelOpen = open;
        Show("PanelDown", open);
        Show("PanelUp", !open);
    }

    /// <summary>
    /// Makes no sound and leaves an open cover as it is.
    /// </summary>
    public static void OpenIfClosed()
    {
        if (!panelOpen) SetOpen(true);
    }

    public void PanelSnd() => aud.PlayOnce(on);

    protected override void Activated() => aud.Floor = 0.4f;

    protected override void Started() => SetOpen(false);

    protected override void FingerDown()
    {
        SetOpen(!panelOpen);
        PanelSnd();
    }
}
