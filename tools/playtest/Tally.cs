namespace Brasslock.Playtest;

/// <summary>What has happened since the last mark.</summary>
public sealed class Tally
{
    public List<string> HostCalls { get; } = [];
    public Dictionary<Sound, int> Sounds { get; } = [];
    public Dictionary<string, int> Clips { get; } = [];
    public List<string> LogLines { get; } = [];

    /// <summary>Left and right samples, kept only while the playthrough records.</summary>
    public List<float> Recording { get; } = [];

    public int ShotsAtMark { get; set; } = _initScript_globalVar.ukupno_metaka;
}
