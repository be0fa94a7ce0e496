namespace Brasslock.Game;

// The player's own name for each weapon.
public sealed partial class Panel_Main_Menu2
{
    /// <summary>What the field shows for a weapon that has no name of its own.</summary>
    public const string VirPoz = "     Add Gun Name";

    /// <summary>The group that holds the name field, and the pencil beside an unnamed weapon.</summary>
    public SceneObject NaziviOruzja = null!, EditNamePencil = null!;

    private static string NameKey => $"VirPozAr{pozicija_vr}";

    /// <summary>The stored name of a weapon row with its leading blank, cut to what could have been typed.</summary>
    public static string? CustomName(int row) =>
        Store.Peek($"VirPozAr{row}") is string name ? name[..Math.Min(name.Length, 1 + TextField.MostLetters)].ReplaceLineEndings(" ") : null;

    public void ReadName()
    {
        if (Scene.Find<TextField>("gun_name_rw") is { } field)
        {
            field.Text = CustomName(pozicija_vr) ?? VirPoz;
            EditNamePencil.SetActive(field.Text == VirPoz);
        }
        NaziviOruzja.SetActive(false);
        NaziviOruzja.SetActive(true);
    }

    /// <summary>"Change the names": stores what the field shows, behind exactly one blank.</summary>
    public void IzmeniImena()
    {
        string shown = NaziviOruzja.FindBelow<TextField>()!.Text;
        EditNamePencil.SetActive(shown == VirPoz);
        if (shown == VirPoz) return;
        Store.Set(NameKey, " " + shown.TrimStart());
        Host.Call("callFlurry_2", "GunNames***Name***" + shown);
    }
}
