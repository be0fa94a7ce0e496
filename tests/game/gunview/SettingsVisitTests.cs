using Brasslock.Content;

namespace Brasslock.Tests;

/// <summary>Opening the settings at any moment of any action, and closing them, leaves the weapon as it would have been, only later.</summary>
public class SettingsVisitTests
{
    public static TheoryData<string> Weapons => [.. Armoury.All.Select(design => design.Name)];

    [Theory, MemberData(nameof(Weapons))]
    public void AVisitAtAnyMomentOfItsDrillChangesNothing(string weapon) => Play.Lines($"visits \"{weapon}\" 100");

    /// <summary>A tilt is held for its moment of the weapon's time, which a long look at the settings does not use up.</summary>
    [Fact]
    public void ATiltOutlastsALongerVisitAndThenComesBackLevel()
    {
        using var game = new Playthrough();
        game.Open("Desert SP");
        shakeRotate.Switch(true);
        shakeRotate.Kick(10, 0.5f);
        game.Lines("wait 0.5\ntap btn_settings_gun\nwait 2\nkey escape\nwait 0.3");
        Assert.Equal(10, Tilt(), 0.1f);
        // 1.7 s of the weapon's since the kick, and the touch that opened the settings held nothing.
        game.Lines("wait 0.9");
        Assert.Equal(0, Tilt(), 0.1f);
    }

    private static float Tilt() => (Scene.Get("MasterParent").Angle % 360 + 540) % 360 - 180;

    /// <summary>A slower game and the forest, chosen in the panel, reach every sound of the held weapon when it closes.</summary>
    [Theory, MemberData(nameof(Weapons))]
    public void TheSpeedAndSurroundingsChosenInThePanelReachEverySoundOfTheWeapon(string weapon)
    {
        List<(string Part, float Pitch, SoundGroup Group)> visited, opened;
        using (var game = new Playthrough())
        {
            game.Open(weapon);
            game.Lines("tap btn_settings_gun\nswipe slider -120 0\ntap toggle_forest\nkey escape\nwait 1");
            visited = Heard();
        }
        using (var game = new Playthrough())
        {
            game.Lines($"setting {Setting.Forest} on\nopen \"{weapon}\"\nwait 1");
            opened = Heard();
        }
        Assert.All(visited, sound => Assert.True(sound.Pitch < 1, $"{sound.Part} at full pitch"));
        Assert.Equal(opened.Select(sound => (sound.Part, sound.Group)), visited.Select(sound => (sound.Part, sound.Group)));
    }

    private static List<(string, float, SoundGroup)> Heard() =>
    [
        .. Scene.Get("MasterParent").SelfAndBelow().Where(part => part.IsActive)
            .SelectMany(part => part.Components.OfType<SoundSource>().Select(source => (part.Name, source.Speed, source.Group))),
    ];
}
