/*
 * Runs a playthrough for at least a given number of frames, opening the weapons in random order
 * and handling each at random, with a visit to the range after each round. A count of objects and
 * routines, taken with the same weapon open before and after, shows whether anything was left
 * behind, and memory is compared with its state after the first round. Failures inside a round or
 * the closing firing check are rethrown with the place and frame.
 */
using Brasslock.Content;

namespace Brasslock.Playtest;

/// <summary>A long seeded run over the whole game, in which weapons are left and settings changed at any moment.</summary>
public static class Soak
{
    /// <summary>
    /// Endings of toggle names in the settings panel: "mirror" is tapped as toggle_mirror.
    /// </summary>
    private static readonly string[] RoundSettings = ["unlimited_ammo", "mirror", "vibrate", "flash", "wind", "rain", "snow", "storm", "forest", "city"];

    [Command("soak")]
    private static Action<Playthrough> Command(Words words)
    {
        int frames = words.Whole();
        return game => game.Run(frames);
    }

    private static void Run(this Playthrough game, int frames)
    {
        game.Step += CheckTheCount;
        string[] weapons = [.. Armoury.All.Select(design => design.Name)];
        game.Lines("level 0 0");
        var before = game.Census();
        MemoryWatch? warm = null;
        // With zero frames no round is played, so warm stays null and the memory check is skipped.
        for (long end = Clock.Frame + frames; Clock.Frame < end;)
        {
            game.Whim.Shuffle(weapons);
            // The end is tested before each weapon, not during one, so the last weapon begun and
            // the range visit may run past it.
            foreach (string weapon in weapons.TakeWhile(_ => Clock.Frame < end)) Doing(weapon, () => game.Mistreat(weapon));
            Doing("the range", () => game.Lines($"range\nlevel {game.Whim.Next(18)} 0\nmonkey {game.Whim.Next(10, 90)}"));
            // Once every weapon and the range have been seen, all that is cached has been loaded.
            warm ??= MemoryWatch.Now();
        }
        // The rounds leave the slider and toggles at random, so they are set to known values
        // before each weapon must fire.
        game.Lines($"store slider 20.0\nsetting {Setting.Mirror} off\nsetting {Setting.UnlimitedAmmo} off");
        foreach (string weapon in weapons) Doing(weapon, () => game.ProveItFires(weapon));
        game.Lines("range");
        var after = game.Census();
        // Fewer objects or routines pass; only growth fails.
        PlayFailure.Unless(after.Objects <= before.Objects && after.Routines <= before.Routines, $"no more objects and routines than {before}", after);
        if (warm is { } start) MemoryWatch.Now().FailIfGrownFrom(start);
    }

    private static void Doing(string place, Action play)
    {
        try
        {
            play();
        }
        catch (PlayFailure failure)
        {
            throw new PlayFailure($"{failure.Message} ({place}, frame {Clock.Frame})");
        }
    }

    private static void CheckTheCount()
    {
        if (Scene.Find<Label>(RoundDisplay.LabelName) is { Text: ['-', ..] shown }) throw new PlayFailure($"expected no negative count, got {shown}");
    }

    /// <summary>What is there with the first weapon open, at rest.</summary>
    private static (int Objects, int Routines) Census(this Playthrough game)
    {
        game.Open("Desert SP");
        game.Press(Key.Escape);
        game.Wait(10);
        return (Scene.Objects.Count(), Routines.Count);
    }

    private static void Mistreat(this Playthrough game, string weapon)
    {
        var whim = game.Whim;
        game.Open(weapon);
        for (int spells = whim.Next(1, 6); spells > 0; spells--)
        {
            game.Fiddle(whim.Next(1, 14));
            // Settings change only between spells: three spells give two changes, and the last
            // runs straight into the way out.
            if (spells > 1) game.ChangeASetting();
        }
        // The way out is taken with a finger still on some part.
        var parts = Area.Running.OfType<TouchArea>().ToList();
        if (Finger.PointOn(parts[whim.Next(parts.Count)].Object) is not { } point) return;
        game.DownAt(point);
        game.Move(new(whim.Next(-200, 200), whim.Next(-200, 200)), whim.Next(1, 20));
    }

    private static void ChangeASetting(this Playthrough game)
    {
        var whim = game.Whim;
        game.Tap("btn_settings_gun");
        game.Frames(whim.Next(4, 30));
        if (whim.Next(5) == 0) game.Lines($"swipe slider {whim.Next(-60, 300)} 0");
        else game.Tap($"toggle_{RoundSettings[whim.Next(RoundSettings.Length)]}");
        game.Press(Key.Escape);
    }
}
