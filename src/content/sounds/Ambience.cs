/*
 * Builds five ambient loops and a roll of thunder out of filtered noise, tones and struck sounds.
 * Each loop starts as a bed of looped noise and gains its calls, drops, howls, thumps or chirps on
 * top. Bed, swells and events must all fit one lap, 36 s for the birds and 12 s for the rest.
 * AddRound and Add change the signal they are called on, so their results can be dropped.
 */
namespace Brasslock.Content;

/// <summary>The gun view's ambient loops, none of which has a seam, and the storm's thunder.</summary>
[Sounds]
public static class Ambience
{
    private const float Lap = 12;

    /// <summary>In the order of their settings. The rain is louder because it is played at under a third of its volume.</summary>
    public static readonly Sound[] Loops =
    [
        new Recipe("ambience/birds", Level.Faint - 3, Birds),
        new Recipe("ambience/rain", Level.Faint - 2, Rain),
        new Recipe("ambience/wind", Level.Faint - 2, Wind),
        new Recipe("ambience/engine", Level.Faint - 2, Engine),
        new Recipe("ambience/crickets", Level.Faint - 9, Crickets),
    ];

    public static readonly Sound Thunder = new Recipe("ambience/thunder", Level.Slam - 1, s =>
    {
        // The exponential turns noise that swings both ways into a gain above zero: a swell of 1
        // gives 1.73, and -1 gives 0.58.
        var roll = s.Roar(5, 25, 110, 0.25f) * s.Band(5, 1, 7).Shaped((swell, _) => MathF.Exp(0.55f * swell));
        return roll.Envelope(t => (1 - MathF.Exp(-t / 0.04f)) * MathF.Exp(-t / 1.2f)).Saturate(0.8f).FadeOut(0.3f);
    });

    /// <summary>Between 0 and 1, a whole number of times a lap.</summary>
    private static float Sway(float t, int times, float phase = 0) => 0.5f + 0.5f * MathF.Sin(MathF.Tau * (times * t / Lap + phase));

    /// <summary>Songbirds, and now and then a dove. Three laps long, since a call that comes round again is soon noticed.</summary>
    private static Signal Birds(Synth s)
    {
        const float lap = 3 * Lap;
        var wood = 0.012f * s.LoopBand(lap, 200, 2200).Envelope(t => 0.6f + 0.4f * Sway(t, 2));
        for (float at = s.Between(2, 5); at < lap; at += s.Between(8, 13)) wood.AddRound(at, Dove(s), s.Between(0.25f, 0.45f));
        for (float at = 0; at < lap; at += s.Between(0.7f, 1.5f))
        {
            float pitch = s.Between(2200, 4300), glide = s.Between(-0.35f, 0.4f), note = s.Between(0.05f, 0.16f), near = s.Between(0.15f, 1), warble = s.Between(0, 0.06f);
            for (int chirp = 0, chirps = (int)s.Between(2, 8); chirp < chirps; chirp++)
            {
                // Chirps start one and a half notes apart, so a note of 0.1 s leaves 0.05 s of
                // quiet. Each is pitched about 2.5% below the last, give or take the random 3%.
                float start = pitch * (1 - 0.025f * chirp) * s.Between(0.97f, 1.03f), when = at + chirp * note * 1.5f;
                var call = Signal.Tone(note, t => start * (1 + glide * MathF.Sin(2.4f * t / note) + warble * MathF.Sin(420 * t))).Swell();
                wood.AddRound(when, call, near).AddRound(when + 0.09f, call, 0.16f * near).AddRound(when + 0.21f, call, 0.07f * near);
            }
        }
        return wood;
    }

    /// <summary>A soft coo of three or four notes, low, breathy and throbbing, from further off than the songbirds.</summary>
    private static Signal Dove(Synth s)
    {
        float pitch = s.Between(480, 560);
        float[] notes = [1, 0.89f, 0.94f, 0.89f];
        var call = Signal.Silence(2.2f);
        // The cut to a whole number gives 3 or 4; it must not reach 5, since notes has four
        // entries.
        for (int note = 0, count = (int)s.Between(3, 4.99f); note < count; note++)
        {
            float hertz = pitch * notes[note], length = note == 1 ? 0.5f : 0.32f;
            var coo = (Signal.Tone(length, t => hertz * (1 - 0.04f * t / length)) + 0.3f * Signal.Tone(length, t => 2 * hertz) + 0.05f * s.LoopBand(length, 300, 900))
                .Swell().Envelope(t => 0.8f + 0.2f * MathF.Sin(MathF.Tau * 17 * t)).LowPass(1400);
            // The long second note runs from 0.6 to 1.1 s, where the third begins. A fourth ends
            // at 1.92 s, inside the 2.2 s of silence.
            call.Add(0.1f + 0.5f * note, coo, note == 1 ? 1 : 0.75f);
        }
        return call;
    }

    private static Signal Rain(Synth s)
    {
        var rain = (0.11f * s.LoopBand(Lap, 900, 8000) + 0.07f * s.LoopBand(Lap, 120, 900)).Envelope(t => 0.85f + 0.15f * Sway(t, 3));
        // Drops fall 2 to 40 ms apart. The cube pushes their loudness towards the faint end: 0.3
        // becomes 0.027, 0.575 becomes 0.19 and 0.85 becomes 0.61.
        for (float at = 0; at < Lap; at += s.Between(0.002f, 0.04f))
            rain.AddRound(at, s.Ring(s.Between(900, 5000), s.Between(0.001f, 0.005f), 1, 1.7f), MathF.Pow(s.Between(0.3f, 0.85f), 3));
        return rain;
    }

    private static Signal Wind(Synth s)
    {
        // Two and three swells a lap share no factor, so their product does not repeat within the
        // lap.
        var wind = s.LoopBand(Lap, 50, 380).Envelope(t => 0.4f + 0.6f * Sway(t, 2) * Sway(t, 3, 0.2f));
        // Each howl has noise of its own. One factor peaks 0.36 s later with each step of the
        // index, and the other swells one to four times a lap.
        foreach (var (index, howl) in new[] { 340, 470, 620, 830 }.Index())
            wind.Add(0, s.White(Lap).AsLoop(air => air.Resonate(howl, 14)).ToUnit().Envelope(t => MathF.Pow(Sway(t, 2, -0.06f * index) * Sway(t, 1 + index, 0.3f), 2)), 0.5f);
        return wind;
    }

    /// <summary>A beam engine in the next room: thump, valve, breath.</summary>
    private static Signal Engine(Synth s)
    {
        // Ten strokes of 1.2 s fill the lap exactly, so the beat carries on across the join.
        const float stroke = Lap / 10;
        var room = 0.1f * s.LoopBand(Lap, 40, 160);
        for (int turn = 0; turn < 10; turn++)
        {
            room.AddRound(turn * stroke, Synth.Thud(48, 0.09f), 0.8f).AddRound((turn + 0.5f) * stroke, Synth.Thud(60, 0.06f), 0.4f)
                .AddRound((turn + 0.05f) * stroke, s.Steam(0.5f, 0.6f), 0.09f).AddRound((turn + 0.55f) * stroke, s.Steam(0.35f, 0.9f), 0.05f);
            // The ticks fall 0.3, 0.6 and 0.9 s into the stroke. Dividing by a whole 4 would put
            // them all at its start.
            for (int tick = 1; tick < 4; tick++) room.AddRound((turn + tick / 4f) * stroke, s.Hit(0.4f + 0.1f * tick).LowPass(2500), s.Between(0.15f, 0.3f));
        }
        return room;
    }

    private static Signal Crickets(Synth s)
    {
        var night = 0.03f * s.LoopBand(Lap, 80, 600) + 0.04f * s.LoopBand(Lap, 5200, 5600).Envelope(t => Sway(t, 480));
        // 23, 17 and 31 share no factor, so the three even spacings coincide only at the start of
        // the lap.
        foreach (var (pitch, chirps, gain) in new[] { (4350, 23, 1), (3900, 17, 0.45f), (4800, 31, 0.25f) })
        {
            // The sine returns to zero every 0.0325 s, which makes four pulses in 0.13 s. The even
            // power keeps each pulse positive and narrows it.
            var chirp = Signal.Tone(0.13f, _ => pitch).Envelope(t => MathF.Pow(MathF.Sin(MathF.PI * t / 0.0325f), 4));
            for (int i = 0; i < chirps; i++) night.AddRound(Lap * i / chirps + s.Between(0, 0.03f), chirp, gain * s.Between(0.6f, 1));
        }
        return night;
    }
}
