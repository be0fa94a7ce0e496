/*
 * Flips handle_up at each lift of the finger, with a clip for either way and one sound for both.
 */
namespace Brasslock.Game;

/// <summary>The MP7's folding foregrip.</summary>
public sealed class mp_handle : WeaponPart
{
    public Sound? cock;

    private bool handle_up;

    protected override void FingerUp()
    {
        handle_up = !handle_up;
        Clips.Play(handle_up ? "mp_handle_closed" : "mp_handle_open");
        Play(cock);
    }
}
