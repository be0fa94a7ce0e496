/*
 * Drives a real playthrough frame by frame and checks what components, clips, touches and sounds
 * do at exact frames. The constructor opens a level for the test about to run, and Dispose ends
 * the playthrough. Probe writes its callbacks into the shared list `seen`, where timers, clip
 * events and frame marks also go, so one comparison checks both what happened and in what order.
 * The sound test compares recordings instead: Heard makes them and Mismatch lines them up. The
 * frame counts rest on sixty frames to a second, so 15 frames are a quarter of a second.
 */
using Brasslock.Content;

namespace Brasslock.Tests;

public sealed class FrameTests : IDisposable
{
    /// <summary>
    /// Errors are let through because some tests here cause them on purpose and then look for them
    /// in the log.
    /// </summary>
    private readonly Playthrough game = new() { AllowsErrors = true };
    private readonly List<string> seen = [];

    public FrameTests() => game.Open("Desert SP");

    public void Dispose() => game.Dispose();

    [Fact]
    public void AClickWithinOneFrameStillGivesDownDragAndUpInTurn()
    {
        var probe = MakeProbe();
        probe.Object.Add(new TouchArea(Box.Around(default, Vector2.One)) { Rank = 9 });
        // The whole gesture is posted before the first frame runs. It must still be spread over
        // three frames, or a quick tap would lose its press or its release.
        Input.PostMove(Screen.Size / 2);
        Input.PostFinger(true);
        Input.PostMove(new(600, 100));
        Input.PostFinger(false);
        for (int frame = 0; frame < 3; frame++, seen.Add("|")) game.Frames();
        Assert.Equal("down drag held | drag | up |", string.Join(' ', seen));
    }

    [Fact]
    public void RoutinesKeepGameTimeAndEndWithTheirObjectButNotWithTheirComponent()
    {
        var probe = MakeProbe();
        // At half speed, 0.1 s of game time takes 12 frames and 0.2 s takes 24.
        Clock.Scale = 0.5f;
        probe.After(0.1f, () => seen.Add("timed"));
        probe.After(-1, () => seen.Add("next"));
        probe.After(0.2f, () => seen.Add("never"));
        probe.AtEndOfFrame(() => throw new InvalidOperationException("fault"));
        // Disabling the component must not end its routines; only deactivating the object does,
        // further down.
        probe.Enabled = false;
        Assert.Empty(seen);
        game.Frames(11);
        Assert.Equal(["next"], seen);
        // This is the twelfth frame, when "timed" falls due. It has to come before the object is
        // switched off, which ends "never" for good: the 30 frames afterwards would otherwise
        // reach it.
        game.Frames();
        probe.Object.SetActive(false);
        probe.Object.SetActive(true);
        game.Frames(30);
        Assert.Equal(["next", "timed"], seen);
        Assert.Contains(game.Since.LogLines, line => line.Contains("fault"));
    }

    [Fact]
    public void AClipRunsBothWaysRaisesItsEventsAndThenLetsGo()
    {
        var part = Scene.Create("part");
        var player = part.Add(new ClipPlayer());
        player.Add(new Clip("out").Of(part).From(x: 0).To(0.5f, x: 108, ease: Ease.Linear).At(0.25f, () => seen.Add("event")));
        player.Play("out");
        game.Frames(15);
        // Playing a clip that is already running must not restart it. After 15 + 6 frames it
        // stands at 0.35 of 0.5 s, so x is 0.7, as 108 px make one unit; a restart would give 0.2.
        player.Play("out");
        game.Frames(6);
        Assert.Equal(0.7f, part.LocalPosition.X, 0.001f);
        // Backwards from the end at double speed, the half second takes 15 frames; the sixteenth
        // leaves room for rounding. The event is passed a second time on the way.
        player.Play("out", from: 1, speed: -2);
        game.Frames(16);
        Assert.Equal(0, part.LocalPosition.X);
        // A clip that still held the part would write x = 0 over this in the next frame.
        part.LocalPosition = Vector3.One;
        game.Frames();
        Assert.Equal(Vector3.One, part.LocalPosition);
        Assert.Equal(["event", "event"], seen);
    }

    [Fact]
    public void AHeldObjectStandsStillInSightAndGoesOnFromWhereItStood()
    {
        var probe = MakeProbe();
        probe.Object.Add(new TouchArea(Box.Around(default, Vector2.One)) { Rank = 9 });
        var part = probe.Object.AddChild("part");
        var player = part.Add(new ClipPlayer());
        player.Add(new Clip("out").Of(part).From(x: 0).To(1, x: 108, ease: Ease.Linear));
        player.Play("out");
        probe.After(0.5f, () => seen.Add("timed"));
        game.Frames(15);

        // Held after 15 frames, the timer has a quarter of a second left and the clip stands at a
        // quarter. The child is held through its parent, stays active, and the touch area no
        // longer takes the pointer.
        probe.Object.Hold(true);
        var (ticks, x) = (probe.Ticks, part.LocalPosition.X);
        game.Frames(120);
        Assert.Equal((ticks, x), (probe.Ticks, part.LocalPosition.X));
        Assert.True(part.IsActive && part.IsHeld);
        Assert.NotEqual(probe.Object, Pointer.Pick(Screen.Size / 2));
        Assert.Empty(seen);

        probe.Object.Hold(false);
        // 15 + 14 frames are one short of the timer's half second, so only the resuming has been
        // noted; the 120 held frames count for nothing.
        game.Frames(14);
        Assert.Equal(["resumed"], seen);
        game.Frames();
        Assert.Equal(["resumed", "timed"], seen);
        Assert.Equal(0.5f, part.LocalPosition.X, 0.001f);  // half-way through its second: 54 of 108 px
        Assert.Equal(probe.Object, Pointer.Pick(Screen.Size / 2));
    }

    [Fact]
    public void AHeldSoundFallsSilentAndGoesOnFromWhereItStoodAtTheGamesSpeedThen()
    {
        // Other sources would be recorded too and spoil the comparison of samples.
        foreach (var other in Scene.All<SoundSource>()) other.Stop();
        float[] once = Heard(Ambience.Thunder, loops: false, held: 0);
        float[] visited = Heard(Ambience.Thunder, loops: false, held: Held);
        // Past its fade and the mixer's look-ahead, nothing of it is heard until it is let go.
        Assert.True(visited[(2 * (Frame(Before) + 2 * Fade))..(2 * Frame(Before + Held))].All(sample => MathF.Abs(sample) < 1e-4f), "sounds while held");
        Assert.InRange(Mismatch(visited, once, rate: 1), 0, 0.01f);

        // The speed changes while the wind is held, and stays changed for the recording after it,
        // so these two calls must keep their order.
        float[] wind = Heard(Ambience.Loops[2], loops: true, held: Held, behindThePanel: () => Clock.Scale = 0.5f);
        float[] slowed = Heard(Ambience.Loops[2], loops: true, held: 0);  // the wind, at that speed from its start
        Assert.InRange(Mismatch(wind, slowed, rate: 2), 0, 0.01f);
    }

    // Frames before, during and after the hold; a little more than the 5 ms a fade runs on, and the stretch compared, in samples.
    private const int Before = 40, Held = 30, After = 60, Fade = 240, Stretch = 4410;

    /// <summary>
    /// Gives samples of one channel; indexes into a recording are twice that, as left and right
    /// alternate. Multiplying first means only the final division rounds down.
    /// </summary>
    private static int Frame(int frames) => frames * Sound.SampleRate / Clock.FramesPerSecond;

    /// <summary>
    /// Records a new speaker for Before, `held` and After frames. With `held` at 0 it is never
    /// held, which gives the straight run to compare with. The action runs once the hold has begun,
    /// and the mark limits the result to this recording.
    /// </summary>
    private float[] Heard(Sound sound, bool loops, int held, Action? behindThePanel = null)
    {
        var where = Scene.Create("speaker");
        game.Mark();
        game.Records = true;
        where.Add(new SoundSource { Sound = sound, Loops = loops }).Play();
        game.Frames(Before);
        where.Hold(held > 0);
        behindThePanel?.Invoke();
        game.Frames(held);
        where.Hold(false);
        game.Frames(After);
        game.Records = false;
        where.Destroy();
        return [.. game.Since.Recording];
    }

    /// <summary>
    /// How far the left channel heard after the hold, its fade in and the look-ahead passed, is from the sound heard straight
    /// through at the speed it goes on at, <paramref name="rate"/> times slower than before the hold: the least, over how far
    /// the fade out ran on.
    /// </summary>
    private static float Mismatch(float[] heard, float[] through, int rate)
    {
        // What played in 40 frames at the old speed fills 80 at half speed, hence `rate` times
        // Before in the straight run, while the hold's own frames count only in `heard`.
        var (at, start) = (Frame(Before + Held) + 2 * Fade, rate * Frame(Before) + 2 * Fade);
        float least = float.MaxValue;
        // How far the sound ran on while fading out is not known exactly, so each offset is tried.
        // At the old speed the fade covers `rate` times as many samples of the slower run.
        for (int ranOn = 0; ranOn <= rate * Fade; ranOn++)
        {
            // The difference is measured against the strength of the straight run: 0 for equal
            // sound, 1 if `heard` were silent. The callers allow 0.01.
            double off = 0, power = 0;
            for (int n = 0; n < Stretch; n++)
            {
                float got = heard[2 * (at + n)], want = through[2 * (start + ranOn + n)];
                (off, power) = (off + (got - want) * (got - want), power + want * want);
            }
            least = MathF.Min(least, (float)Math.Sqrt(off / power));
        }
        return least;
    }

    [Fact]
    public void WhatIsAskedForAndMissingIsAnErrorLine()
    {
        // Each of the four requests has "lost" in its name and must log exactly one line, without
        // throwing.
        var part = Scene.Create("part");
        part.Add(new ClipPlayer()).Play("lost clip");
        part.Add(new SoundSource()).PlayOnce(new("lost sound"));
        part.Send("lost message");
        Assets.Picture("lost/picture");
        Assert.Equal(4, game.Since.LogLines.Count(line => line.Contains("lost")));
    }

    private Probe MakeProbe() => Scene.Create("probe").Add(new Probe(seen));

    private sealed class Probe(List<string> seen) : Component
    {
        public int Ticks { get; private set; }

        protected override void Tick() => Ticks++;

        protected override void Resumed() => seen.Add("resumed");

        protected override void FingerDown() => seen.Add("down");

        protected override void FingerDrag() => seen.Add("drag");

        protected override void FingerHeld() => seen.Add("held");

        protected override void FingerUp() => seen.Add("up");
    }
}
