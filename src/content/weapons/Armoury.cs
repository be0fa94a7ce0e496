/*
 * Finds the weapon designs by reflection, once, and serves them as a whole list, as the extras in
 * order of Place, and as templates and portraits in the order of the weapon table.
 */
namespace Brasslock.Content;

/// <summary>All the weapons.</summary>
public static class Armoury
{
    /// <summary>
    /// A new design joins by being a concrete subclass with a public parameterless constructor;
    /// without one, CreateInstance throws.
    /// </summary>
    public static IReadOnlyList<WeaponDesign> All { get; } =
    [
        .. typeof(Armoury).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(WeaponDesign)) && !type.IsAbstract)
            .Select(type => (WeaponDesign)Activator.CreateInstance(type)!),
    ];

    public static IEnumerable<WeaponDesign> Extras => All.Where(design => design.Extra is not null).OrderBy(design => design.Extra!.Value.Place);

    /// <summary>The templates and pictures of the menu's weapons, by weapon row.</summary>
    public static Template[] Templates => [.. Rows.Select(design => design.Template)];

    public static Picture[] Portraits => [.. Rows.Select(design => design.Portrait)];

    /// <summary>
    /// Single throws when a name in the table has no design or more than one, so design names must
    /// match the table exactly.
    /// </summary>
    private static IEnumerable<WeaponDesign> Rows =>
        Enumerable.Range(0, main_init.oruzja_podaci.GetLength(0)).Select(row => All.Single(design => design.Name == main_init.oruzja_podaci[row, 0]));
}
