namespace Brasslock.Content;

/// <summary>Gauges, gears, lamps and arcs that move with a weapon's state.</summary>
public static class Machinery
{
    /// <summary>A needle's states; <paramref name="empty"/> and <paramref name="full"/> are turns from where it is drawn.</summary>
    public static SceneObject Gauge(Bench w, string needle, float empty, float full)
    {
        Clip Rise(string name) => w.Clip(name, needle).To(0.5f, turn: full + 7, ease: Ease.Out).To(0.68f, turn: full - 3).To(0.85f, turn: full);
        Clip Fall(string name) => w.Clip(name, needle)
            .To(0.015f, turn: float.Lerp(full, empty, 0.55f), ease: Ease.Linear).To(0.35f, turn: empty, ease: Ease.In).To(0.43f, turn: empty + 6).To(0.52f, turn: empty);
        w.States(needle, Rise("gaugeOn"), Rise("gauge1On"), Fall("gaugeOff"), Fall("gauge1Off"),
            w.Clip("gaugeIdle", needle).From(turn: empty), w.Clip("gauge1OnCont", needle).From(turn: full));
        return w[needle].Posed(new(Turn: empty));
    }

    /// <summary>A light that is dark until "paliSvetla" (light the lamps) makes it flare.</summary>
    public static SceneObject Lamp(Bench w, string name)
    {
        w.Clips(name, w.Clip("paliSvetla", name).From(opacity: 1).HoldUntil(0.06f).To(0.55f, opacity: 0, ease: Ease.Out));
        return Darkened(w, name);
    }

    /// <summary>An arc, drawn about its own middle, that is dark until "paliStruju" (switch the current on) makes it crackle.</summary>
    public static SceneObject Arc(Bench w, string name, float seconds = 0.4f)
    {
        var crackle = w.Clip("paliStruju", name).From(opacity: 1, scale: 1);
        int step = 0;
        for (float time = 0.033f; time < seconds; time += 0.033f, step++)
            crackle.To(time, opacity: step % 3 == 1 ? 0.45f : 1, scaleX: step % 4 < 2 ? -1 : 1, scaleY: (step % 2 == 0 ? -1 : 1) * (1 - step % 3 * 0.2f), ease: Ease.Step);
        w.Clips(name, crackle.To(seconds + 0.05f, opacity: 0));
        return Darkened(w, name);
    }

    /// <summary>A light that breathes while a condition holds, and sinks to <paramref name="dim"/> when it does not.</summary>
    public static void Glow(Bench w, string name, Func<bool> lit, float dim = 0)
    {
        var light = Darkened(w, name);
        w.Link(() => light.Opacity = Maths.MoveTowards(light.Opacity, lit() ? 0.88f + 0.12f * MathF.Sin(5 * Clock.Time) : dim, 2 * Clock.Delta));
    }

    /// <summary>A needle that no script works, and that swings to a reading: its turn from where it is drawn.</summary>
    public static void Follow(Bench w, string name, Func<float> reading)
    {
        var needle = w[name];
        w.Link(() => needle.LocalAngle = float.Lerp(needle.LocalAngle, -reading(), 6 * Clock.Delta));
    }

    /// <summary>Puts a spinning behaviour on a part, with its motor's loop.</summary>
    public static T Motor<T>(Bench w, string name, T spinner, Sound loop) where T : Component
    {
        var motor = w.On<SoundSource>(name);
        (motor.Sound, motor.Loops, motor.PlaysWhenActivated) = (loop, true, true);
        return w[name].Add(spinner);
    }

    /// <summary>Turns one part with another; a negative ratio is the other way, as meshed gears do.</summary>
    public static void Mesh(Bench w, string driver, string driven, float ratio)
    {
        SceneObject from = w[driver], to = w[driven];
        float last = from.LocalAngle;
        w.Link(() =>
        {
            to.LocalAngle = (to.LocalAngle + ratio * MathF.IEEERemainder(from.LocalAngle - last, 360)) % 360;
            last = from.LocalAngle;
        });
    }

    /// <summary>Turns a gear under a sliding rack; a negative radius puts it above.</summary>
    public static void Rack(Bench w, string rack, string gear, float radius)
    {
        SceneObject from = w[rack], to = w[gear];
        w.Link(() => to.LocalAngle = float.RadiansToDegrees((from.RestPosition.X - from.LocalPosition.X) * Drawing.PixelsPerUnit / radius));
    }

    private static SceneObject Darkened(Bench w, string name)
    {
        w.Sprite(name).Blend = Blend.Additive;
        w[name].Opacity = 0;
        return w[name];
    }
}
