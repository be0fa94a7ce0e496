/*
 * Toggles a magazine between seated and out, with clips, sounds and kicks taken from its row, and
 * keeps the round counter in step. The row decides whether the touch or the lift moves it. Removal
 * leaves at most the chambered round; insertion fills the counter and starts Shake for the delayed
 * jolt.
 */
namespace Brasslock.Game;

/// <summary>A box magazine that a tap takes out or puts in, full.</summary>
public abstract class ClassicMagazine(MagazineRow row) : ClassicPart
{
    private const int MagazinesPerAdvert = 4;

    public Sound? clip_out, clip_in;

    public MagazineRow Row => row;
    public abstract ref bool Seated { get; }

    protected override void Started() => Seated = false;

    protected override void FingerDown()
    {
        SetFingerDown(true);
        if (!row.OnLift) Toggle();
    }

    protected override void FingerUp()
    {
        SetFingerDown(false);
        if (row.OnLift) Toggle();
        else if (!Seated) MoveButton(row.ButtonClips?.Return);
    }

    protected virtual void TakeOut()
    {
        Seated = false;
        Clips.Play(row.Out);
        MoveButton(row.ButtonClips?.Press);
        Sound(clip_out, onButton: row.Button is not null);
        row.Removal.Give();
        // Four magazines' worth of shots: 120 at a capacity of 30.
        AskForAdvert(ref Trigger.Shots, MagazinesPerAdvert * Counter.Capacity);
        Counter.Set(Breech.Chambered ? 1 : 0);
    }

    private void Toggle()
    {
        if (Seated) TakeOut();
        else PutIn();
    }

    private void PutIn()
    {
        Clips.Play(row.In);
        Seated = true;
        SoundInAt(MagazineRow.Moment.Tap);
        Run(Shake());
        // At a capacity of 30, 0 rounds gives 30 and 1 gives 31; Set clears the chamber flag only
        // for the 30.
        if (Rounds is 0 or 1) Counter.Set(Counter.Capacity + Rounds);
    }

    /// <summary>The jolt of seating.</summary>
    private IEnumerable<Wait> Shake()
    {
        yield return Wait.Seconds(row.SeatDelay);
        // Without a Seating kick the Kick moment never comes. With one, Settling follows 0.13 s
        // later: for the MP7 at 0.144 + 0.13 = 0.274 s.
        if (row.Seating is { } kick)
        {
            kick.Give();
            SoundInAt(MagazineRow.Moment.Kick);
            yield return Wait.Seconds(ClassicKick.JoltSeconds);
        }
        ClassicKick.Settle.Give();
        SoundInAt(MagazineRow.Moment.Settling);
    }

    private void SoundInAt(MagazineRow.Moment now)
    {
        if (row.SoundsAt == now) Sound(clip_in, row.ButtonSoundsIn);
    }

    /// <summary>Once, from the button where the button sounds it: the same sound from both would be twice as loud as any other.</summary>
    private void Sound(Sound? sound, bool onButton) => (onButton ? Scene.Get<SoundSource>(row.Button!) : Speaker).PlayOnce(sound);

    private void MoveButton(string? clip)
    {
        if (clip is not null) new ClassicCue(row.Button!, clip).Play();
    }
}
