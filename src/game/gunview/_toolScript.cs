/*
 * Keeps the part and caption behind each numbered tool button of a weapon. Assign fills the table;
 * BindAll then runs the nine button methods, which pass their parts to Bind, and Bind hands them
 * to the buttons of the panel. Assign has to come before BindAll, since a later change does not
 * reach the buttons by itself.
 */
namespace Brasslock.Game;

/// <summary>On a weapon's root: names the part that each tool button drives.</summary>
public sealed class _toolScript : Component
{
    private static readonly string[] ButtonNames = [.. Enumerable.Range(1, main_init.ToolButtonCount).Select(number => $"btn_gun_meny_{number}")];

    /// <summary>
    /// Counted from 0 while the buttons count from 1, so button 3 is bindings[2]. An entry not yet
    /// assigned has a null part and caption.
    /// </summary>
    private readonly (SceneObject? Part, string? Caption)[] bindings = new (SceneObject?, string?)[main_init.ToolButtonCount];

    public SceneObject? scrFIRE => bindings[0].Part;
    public SceneObject? scrRELOAD => bindings[1].Part;
    public SceneObject? scrLOCK => bindings[2].Part;
    public SceneObject? scrCLIP => bindings[3].Part;
    public SceneObject? scrAttGrenade => bindings[4].Part;
    public SceneObject? scrSilencer => bindings[5].Part;
    public SceneObject? scrGunStock => bindings[6].Part;
    public SceneObject? scrFrontHandle => bindings[7].Part;
    public SceneObject? scrFireGranade => bindings[8].Part;

    public static string ButtonName(int number) => ButtonNames[number - 1];

    /// <summary>Sets a button's part, and the text key of the word written on the button.</summary>
    public void Assign(int number, SceneObject part, string caption) => bindings[number - 1] = (part, caption);

    public string CaptionOf(int number) => bindings[number - 1].Caption ?? "";

    /// <summary>
    /// The argument is ignored; the fixed number picks the button, and has to match the index that
    /// the property reads plus one.
    /// </summary>
    public void FIRE(int unused) => Bind(1, scrFIRE);

    public void RELOAD(int unused) => Bind(2, scrRELOAD);

    public void LOCK(int unused) => Bind(3, scrLOCK);

    public void CLIP(int unused) => Bind(4, scrCLIP);

    public void AttGrenade(int unused) => Bind(5, scrAttGrenade);

    public void Silencer(int unused) => Bind(6, scrSilencer);

    public void GunStock(int unused) => Bind(7, scrGunStock);

    public void FrontHandle(int unused) => Bind(8, scrFrontHandle);

    public void FireGranade(int unused) => Bind(9, scrFireGranade);

    public void BindAll()
    {
        // The 1 only fills the unused parameter. Buttons without a part are bound as well, so they
        // do not keep the part of an earlier weapon.
        foreach (var bind in new[] { FIRE, RELOAD, LOCK, CLIP, AttGrenade, Silencer, GunStock, FrontHandle, FireGranade }) bind(1);
    }

    /// <summary>
    /// A null part is passed on and empties the button. The panel needs a child of that name,
    /// because the result is used without a test.
    /// </summary>
    private static void Bind(int number, SceneObject? part) =>
        Scene.Get("panel_gun_menu").Child(ButtonName(number)).Get<_toolScript_ButtonsReflection>().button = part;
}
