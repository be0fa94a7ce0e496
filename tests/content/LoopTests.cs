using Brasslock.Content;

namespace Brasslock.Tests;

public class LoopTests
{
    public static TheoryData<string> Loops => [.. Ambience.Loops.Append(Music.Menu).Select(loop => loop.Name)];

    /// <summary>Where the end meets the start, the wave steps no further than it does almost anywhere else, so no click is heard.</summary>
    [Theory, MemberData(nameof(Loops))]
    public void ItComesRoundWithoutASeam(string name)
    {
        using var game = new Playthrough();
        game.Start();
        short[] wave = Wave.Read(Assets.PathOf($"sounds/{name}.wav"));
        int[] steps = [.. wave.Zip(wave[1..], (a, b) => Math.Abs(b - a)).Order()];
        Assert.InRange(Math.Abs(wave[0] - wave[^1]), 0, steps[(int)(0.995 * steps.Length)]);
    }
}
