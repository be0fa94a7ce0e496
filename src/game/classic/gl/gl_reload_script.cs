/*
 * Describes the Glock's slide for the shared slide logic, with one clip given 1 to open and -1 to
 * close.
 */
namespace Brasslock.Game;

/// <summary>The Glock's slide.</summary>
public sealed class gl_reload_script() : PistolSlide(Values)
{
    private static readonly ActionRow Values = new(
        [new("gl_003_reload_part", "gl_reload_back", 1, Fades: true)],
        [new("gl_003_reload_part", "gl_reload_back", -1, Fades: true)],
        new(0.25f, 2), new(0.14f, 0))
    { Round = (0.075f, 0.9f) };

    [PerWeapon] public static bool gl_reload, gl_OnceReloaded;

    /// <summary>
    /// These two names refer to the shared sound fields, so there is one sound behind both names.
    /// </summary>
    public ref Sound? Reload_Back => ref Gun_Reload_Back;
    public ref Sound? Reload_Fwd => ref Gun_Reload_Fwd;
    public override ref bool IsBack => ref gl_reload;
    public override ref bool Chambered => ref gl_OnceReloaded;
}
