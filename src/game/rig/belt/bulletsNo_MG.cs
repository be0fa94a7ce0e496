/*
 * Holds the belt gun's round count, which clip_script_MG refills and gatlingtrigger reads to hide
 * spent rounds.
 */
namespace Brasslock.Game;

/// <summary>The belt gun's round counter.</summary>
public sealed class bulletsNo_MG : RoundCounter
{
    [PerWeapon] public static int Bullets;

    public static int max_bullets;

    /// <summary>The capacity.</summary>
    public int brojMetkova;

    protected override ref int Count => ref Bullets;

    public static bulletsNo_MG Current => Scene.Get<bulletsNo_MG>("gui_bullets");

    public override void set_bulets(int count)
    {
        Bullets = count;
        if (count == 100) gizmo_MG.OnceReloaded = false;
    }

    protected override void Tick()
    {
        // The capacity reaches the static field only here, so until the first tick other classes
        // read its earlier value.
        display.Show(Bullets, max_bullets = brojMetkova);
        if (Bullets == 0) gizmo_MG.OnceReloaded = false;
    }
}
