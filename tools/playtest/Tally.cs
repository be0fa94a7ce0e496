namespace Brasslock.Playtest;

/// <summary>What has happened since the last mark.</summary>
public sealed class Tally
{
    public List<string> HostCalls { get; } = [];
    /// <summary>Plays of each sound, its variants counted with it.</summary>
    public Dictionary<Sound, int> Sounds { get; } = [];

    /// <summary>Every sound started, with the volume and pitch that it started with.</summary>
    public List<SoundStart> Starts { get; } = [];
    public Dictionary<string, int> Clips { get; } = [];
    public List<string> LogLines { get; } = [];

    /// <summary>Left and right samples, kept only while the playthrough records.</summary>
    public List<float> Recording { get; } = [];

    public int ShotsAtMark { get; set; } = _initScript_globalVar.ukupno_metaka;
}
