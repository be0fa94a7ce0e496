namespace Brasslock.Game;

/// <summary>A clip to play on a named part: as it stands, or afresh at a speed (from its end where that is negative).</summary>
public readonly record struct ClassicCue(string Part, string Clip, float? Speed = null, bool Fades = false)
{
    public static void PlayAll(ClassicCue[] cues)
    {
        foreach (var cue in cues) cue.Play();
    }

    public void Play()
    {
        var player = Scene.Get<ClipPlayer>(Part);
        if (Speed is not { } speed) player.Play(Clip);
        else if (Fades) player.CrossFade(Clip, from: speed < 0 ? 1 : 0, speed);
        else player.Play(Clip, from: speed < 0 ? 1 : 0, speed);
    }
}
