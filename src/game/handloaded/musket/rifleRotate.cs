/*
 * Turns the musket between firing and loading pose and keeps the rain effect matched to the view.
 * A tap goes through ReloadBack, which flips musketRot, plays the clip and has PlaceRain choose a
 * place from pose, screen width and model. Flask, ball, cap, ramrod and trigger code read
 * musketRot to decide what is allowed.
 */
namespace Brasslock.Game;

/// <summary>The musket's body, which a tap tilts into the loading pose and back.</summary>
public sealed class rifleRotate : WeaponPart
{
    /// <summary>It is in the loading pose.</summary>
    [PerWeapon] public static bool musketRot;

    public Sound? rotate, rotateInverse, refused;

    /// <summary>The second model of musket, for which the rain stands elsewhere.</summary>
    public bool tesmir;

    public void ReloadBack()
    {
        // Turning during a pour or a ramming stroke would change the pose which that step was
        // checked against at its start.
        if (MuzzleItem.MuzzleIsBusy)
        {
            Play(refused);
            return;
        }
        musketRot = !musketRot;
        States.Play(musketRot ? "RifleRotate" : "RifleBack");
        Play(musketRot ? rotate : rotateInverse);
        // Tilting moves the rain at once, levelling only after the wait. PlaceRain reads musketRot
        // when it runs, so a second tap within the wait still ends with the rain of the present
        // pose.
        if (musketRot) PlaceRain();
        else After(btn_Zoom.IsWideScreen ? 0.3f : 0.22f, PlaceRain);
    }

    /// <summary>The tool button's release must find a receiver.</summary>
    public void ReloadFwd() { }

    protected override void Activated() => AtEndOfFrame(PlaceRain);

    protected override void Started()
    {
        // Reset first, because PlaceRain picks its row by this flag.
        musketRot = false;
        PlaceRain();
    }

    protected override void FingerDown() => ReloadBack();

    private void PlaceRain()
    {
        if (Scene.Find("RainGO") is not { } rain) return;
        (Vector3 Position, Vector3 Angles) place = (musketRot, btn_Zoom.IsWideScreen, tesmir) switch
        {
            (false, false, true) => (new(4.25f, -0.04f, -6.38f), new(0, 15, 0)),
            (false, false, false) => (new(4.77f, -0.53f, -6.3f), new(0, 18.7f, 0)),
            (false, true, true) => (new(-1.78f, -0.02f, -15.46f), new(0.3f, 330, 0)),
            (false, true, false) => (new(3.2f, -0.89f, -16.9f), new(0, 38.2f, 0)),
            (true, false, true) => (new(5.78f, -12, -10), new(11.45f, 0, 90.4f)),
            (true, false, false) => (new(5.88f, -9.64f, -10), new(0, 0, 87)),
            (true, true, true) => (new(2.22f, -3.59f, -25), new(270, 270, 0)),
            (true, true, false) => (new(3.18f, -4.24f, -25), new(275, 90, 180)),
        };
        (rain.LocalPosition, rain.LocalTilt, rain.LocalAngle) = (place.Position, place.Angles.Flat(), place.Angles.Z);
    }
}
