namespace Brasslock.Platform;

/// <summary>Plays clips whose time and speed the scripts set.</summary>
public sealed class ClipPlayer : Player
{
    /// <summary>Plays a clip from a normalised time at a speed, whether or not it is running.</summary>
    public void Play(string name, float from, float speed) => Restart(name, from, speed, fade: false);

    /// <summary>As <see cref="Player.Play(string)"/>, but blends in over a few frames.</summary>
    public void CrossFade(string name)
    {
        if (Request(name) is { } clip && clip != Current) Begin(clip, fade: true);
    }

    public void CrossFade(string name, float from, float speed) => Restart(name, from, speed, fade: true);

    private void Restart(string name, float from, float speed, bool fade)
    {
        if (Request(name) is not { } clip) return;
        (clip.NormalisedTime, clip.Speed) = (from, speed);
        Begin(clip, fade);
    }
}
