using Brasslock.Content;
using Brasslock.Platform;

namespace Brasslock.Tests;

/// <summary>Every sound starts at its own volume and pitch, slowed with the game down to its part's floor, whatever was played before it.</summary>
public class SoundStartTests
{
    /// <summary>The floors of the parts lie between these; at full speed nothing is slowed.</summary>
    private const float LowestFloor = 0.4f, HighestFloor = 0.5f;

    [Theory]
    [InlineData(20)]
    [InlineData(6)]
    public void EverySoundOfEveryWeaponStartsAtItsOwnVolumeAndPitch(int slider)
    {
        var wrong = new SortedSet<string>();
        void Check(SoundStart start)
        {
            float scale = Clock.Scale, own = start.Loops ? start.Source.Pitch : 1;
            var sound = start.Sound;
            float least = sound.Pitch * own * (scale >= 1 ? 1 : MathF.Max(scale, LowestFloor));
            float most = sound.PitchTo * own * (scale >= 1 ? 1 : MathF.Max(scale, HighestFloor));
            bool volume = start.Loops || MathF.Abs(start.Volume - sound.Volume) < 1e-4f;
            if (volume && start.Pitch >= least - 1e-4f && start.Pitch <= most + 1e-4f) return;
            wrong.Add($"{Scene.Find("MasterParent")?.Children.FirstOrDefault()?.Name ?? Scene.Name}: {sound} on '{start.Source.Object.Name}' " +
                $"at volume {start.Volume:0.##} and pitch {start.Pitch:0.##}, not {sound.Volume:0.##} and {least:0.##}..{most:0.##}");
        }

        using var game = new Playthrough();
        game.Lines($"store slider {slider}.0");
        Mixer.Started += Check;
        try
        {
            foreach (string weapon in Armoury.All.Select(design => design.Name))
            {
                // Worked again after random handling, so that what that left on a source would be heard. Slow motion
                // may leave a drill unfinished, which does not matter here.
                game.Open(weapon);
                game.MakeReady(weapon);
                game.Fire(weapon);
                TapEveryPart(game);
                game.Lines("monkey 20");
                game.MakeReady(weapon);
                game.Fire(weapon);
            }
            game.Lines("menu\nrange\nlevel 0 0\nstick 1 1\nkey space\nwait 2\nmonkey 10");
        }
        finally
        {
            Mixer.Started -= Check;
        }
        Assert.True(wrong.Count == 0, string.Join('\n', wrong));
    }

    private static void TapEveryPart(Playthrough game)
    {
        foreach (var part in Area.Running.OfType<TouchArea>().Select(area => area.Object).ToList())
        {
            if (!part.IsActive || Finger.PointOn(part) is not { } point) continue;
            game.DownAt(point);
            game.Up();
            game.Wait(0.5f);
        }
    }
}
