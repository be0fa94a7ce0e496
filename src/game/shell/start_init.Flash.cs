namespace Brasslock.Game;

// The flash-light setting, which needs the camera permission.
public sealed partial class start_init
{
    public static bool hasCameraPremission;

    /// <summary>The toggle's two check marks, and the control itself, which shows once the permission is known.</summary>
    public required SceneObject check1, check2, vatra;

    /// <summary>Stays active in both views, so that the permission check comes however soon a weapon is opened.</summary>
    public required Component timekeeper;

    /// <summary>1 when each shot flashes.</summary>
    public int FlashTurnedOn;

    private bool permissionChecked;

    public void provereZaFlash()
    {
        if (Host.Current.IsDevice) hasCameraPremission = Host.Call("HasCameraaPremission");
        permissionChecked = true;
        ReadFlash();
        vatra.SetActive(true);
    }

    public void AskForCameraPremission()
    {
        FlashTurnedOn = Store.GetInt("FlashUkljucen");
        if (hasCameraPremission)
        {
            SetFlash(FlashTurnedOn != 1);
            return;
        }
        try
        {
            Host.Call("RequestCameraPremission");
        }
        catch (Exception fault)
        {
            Log.Error(fault);
            hasCameraPremission = false;
        }
    }

    /// <summary>Shows the stored setting, or switches it off once the permission is known to be missing.</summary>
    public void ReadFlash()
    {
        FlashTurnedOn = Store.GetInt("FlashUkljucen");
        if (permissionChecked && !hasCameraPremission) SetFlash(false);
        else if (FlashTurnedOn is 0 or 1) ShowMarks();
    }

    public void SetFlash(bool on)
    {
        FlashTurnedOn = on ? 1 : 0;
        ShowMarks();
        Store.Set("FlashUkljucen", FlashTurnedOn);
        Store.Save();
    }

    private void ShowMarks()
    {
        check1.SetActive(FlashTurnedOn == 1);
        check2.SetActive(FlashTurnedOn == 1);
    }
}
