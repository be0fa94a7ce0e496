/*
 * Slides the MP7's stock in or out at each tap.
 */
namespace Brasslock.Game;

/// <summary>The MP7's sliding stock.</summary>
public sealed class mp_gunstock : WeaponPart
{
    public Sound? stockIn, stockOut;

    /// <summary>It is pushed in.</summary>
    private bool gunstock;

    protected override void FingerUp()
    {
        gunstock = !gunstock;
        Clips.Play(gunstock ? "mp_gunstock_closed" : "mp_gunstock_open");
        Play(gunstock ? stockIn : stockOut);
        // Only pushing in jolts: the kick comes after 0.07 s and starts to settle at 0.2 s.
        if (gunstock) Run(Shake());
    }

    private static IEnumerable<Wait> Shake() => new ClassicKick(0.09f, -1).Jolt(0.07f);
}
