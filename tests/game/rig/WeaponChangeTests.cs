namespace Brasslock.Tests;

/// <summary>What one weapon leaves behind when the player goes back with a hand still on it must not hinder the next one.</summary>
public class WeaponChangeTests
{
    /// <summary>Where it can, the next weapon lacks the part that would have put the flag right.</summary>
    [Theory]
    [InlineData("Desert SP", "down lock", "Pistoy SP")]
    [InlineData("Desert SP", "down clip", "Rhinno SP")]
    [InlineData("Desert SP", "down rel_button", "Rhinno SP")]
    [InlineData("coilGun", "down loose-round\nmove -60 0", "Rhinno SP")]
    [InlineData("M16 SP", "down @dragGO\nmove -60 0", "Uzi SP")]
    [InlineData("Machine Gun M84", "button 3\nbutton 4\nwait 0.5\nbutton 3\ndown rel_button", "Machine Gun M84")]
    public void AHandLeftOnAPartDoesNotBlockTheNextWeapon(string weapon, string hand, string next)
    {
        using var game = new Playthrough();
        game.Open(weapon);
        game.Lines($"{hand}\nkey escape\nwait 0.5");
        game.ProveItFires(next);
    }
}
