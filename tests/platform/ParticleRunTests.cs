namespace Brasslock.Tests;

public class ParticleRunTests
{
    /// <summary>Particles that take their pictures at random still go to the device in one batch for each picture, where none overlaps another.</summary>
    [Fact]
    public void ScatteredParticlesOfManyPicturesGoInOneBatchEach()
    {
        using var game = new Playthrough();
        game.Open("Desert SP");
        var device = new TallyDevice();
        var painter = new Painter(device);
        int Batches()
        {
            device.Batches = 0;
            painter.DrawScene();
            return device.Batches;
        }
        Picture[] leaves = [.. new[] { "maple", "oak", "birch", "elm", "beech" }.Select(id => Assets.Picture($"effects/weather/{id}"))];
        var scattered = new Emitter(new() { Pictures = leaves, Field = new(16, 9), Size = 0.05f, Burst = 60, Life = 10 }) { Order = 20_000 };
        int without = Batches();
        Scene.Create("probe").Add(scattered).Play();
        Assert.Equal(60, scattered.Alive);
        // At most: pictures that share a page of the atlas with what is drawn beside them join its batch.
        Assert.InRange(Batches() - without, 0, leaves.Length);
    }
}
