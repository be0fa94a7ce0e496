using Brasslock.Content;

namespace Brasslock.Tests;

/// <summary>Opening the settings at any moment of any action, and closing them, leaves the weapon as it would have been, only later.</summary>
public class SettingsVisitTests
{
    public static TheoryData<string> Weapons => [.. Armoury.All.Select(design => design.Name)];

    [Theory, MemberData(nameof(Weapons))]
    public void AVisitAtAnyMomentOfItsDrillChangesNothing(string weapon) => Play.Lines($"visits \"{weapon}\" 100");
}
