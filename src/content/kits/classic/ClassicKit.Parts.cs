namespace Brasslock.Content;

// Magazines, levers, hammers and actions. Each is drawn at rest: seated, on safe, down and closed.
public sealed partial class ClassicKit
{
    /// <summary>
    /// The magazine leaves its well along <paramref name="clear"/> and waits at <paramref name="rest"/>.
    /// <paramref name="button"/> is the pose of its release button, pressed.
    /// </summary>
    public void Magazine(ClassicMagazine magazine, Pose clear, Pose rest, Pose button = default)
    {
        var row = magazine.Row;
        Touchable(row.Part, magazine).Object.Posed(rest);
        (magazine.clip_out, magazine.clip_in) = (sounds.MagazineOut, row.SoundsAt == MagazineRow.Moment.Tap ? sounds.MagazineHome : sounds.MagazineSeat);

        // It arrives with the slam in its sound.
        float home = row.SoundsAt switch
        {
            MagazineRow.Moment.Tap => ClassicSounds.MagazineHomeAt,
            MagazineRow.Moment.Kick => row.SeatDelay + 0.07f,
            _ => row.SeatDelay + ClassicKick.JoltSeconds + 0.05f,
        };
        w.Clips(row.Part,
            w.Clip(row.Out, row.Part).To(0.17f, clear, Ease.In).To(0.47f, rest, Ease.Out),
            w.Clip(row.In, row.Part).To(0.5f * home, clear).To(home, -0.015f * clear, Ease.In).To(home + 0.06f, new Pose()));

        if (row.Button is not { } release) return;
        Relay(release, row.Part);
        if (row.ButtonClips is var (press, back)) TwoWay(release, press, back, button, 0.06f);
    }

    /// <summary>A safety with its pose on fire, or a selector with its middle and far poses. <paramref name="part"/> is for a lever that another part animates.</summary>
    public T Lever<T>(T lever, Pose first, Pose second = default, string? part = null) where T : ClassicLever
    {
        part ??= lever.Part;
        Touchable(part, lever).cock = sounds.SafetyOff;
        Pose[] stops = lever.Moves.Count == 2 ? [first, default] : [first, second, first, default];
        w.Clips(lever.Part, lever.Moves.Zip(stops, (move, stop) => w.Clip(move, part).To(0.1f, stop, Ease.Overshoot)));
        return lever;
    }

    /// <summary>The hammer and its turn when cocked.</summary>
    public void Hammer(ClassicHammer hammer, float turn)
    {
        Touchable(hammer.Part, hammer).GUN_COCK = sounds.Cock;
        w.Clips(hammer.Part, w.Clip(hammer.Clip, hammer.Part).From(turn: 0).To(0.08f, turn: turn, ease: Ease.Out));
    }

    /// <summary>A sprung handle or slide, and how many art pixels it, and then the bolt that it names, travel to the rear.</summary>
    public void Handle(ClassicHandle handle, params float[] travels)
    {
        Action(handle);
        foreach (var (index, travel) in travels.Index())
            Sprung(handle.Row.Back[index].Part, handle.Row.Back[index].Clip, handle.Row.Forward[index].Clip, travel);
    }

    /// <summary>The clips of a part under a spring. The second starts right back, since a shot plays nothing else.</summary>
    public void Sprung(string part, string back, string forward, float travel)
    {
        w.Clips(part, w.Clip(back, part).From(x: 0).To(back == forward ? 0.09f : 0.045f, x: -travel, ease: Ease.Out));
        if (back != forward) w.Clips(part, w.Clip(forward, part).From(x: -travel).To(0.06f, x: 0, ease: Ease.In).To(0.075f, x: -0.03f * travel).To(0.1f, x: 0));
    }

    /// <summary>An action worked by hand, and the open pose of each part that it names, reached in so many seconds.</summary>
    public void Manual(ManualAction action, float seconds, params Pose[] open)
    {
        Action(action);
        action.Shells_falls = sounds.CaseFalls;
        Emitter("SniperC", w.PivotOf("port"), Effects.PortSmoke with { Burst = 9 });
        foreach (var (index, pose) in open.Index())
        {
            var (back, forward) = (action.Row.Back[index], action.Row.Forward[index]);
            if (back.Clip == forward.Clip) w.Clips(back.Part, w.Clip(back.Clip, back.Part).From(new Pose()).To(seconds, pose));
            else TwoWay(back.Part, back.Clip, forward.Clip, pose, seconds);
        }
    }

    /// <summary>A clip that takes a part to a pose, and one that brings it back.</summary>
    public void TwoWay(string part, string there, string back, Pose pose, float seconds) =>
        w.Clips(part, w.Clip(there, part).To(seconds, pose), w.Clip(back, part).To(seconds, new Pose()));

    private void Action(ClassicAction action)
    {
        Touchable(action.Row.Part, action);
        (action.Gun_Reload_Back, action.Gun_Reload_Fwd, action.Bull_Fall) = (sounds.Opening, sounds.Closing, sounds.RoundFalls);
    }
}
