namespace Brasslock.Game;

/// <summary>The shotgun family's pressure gauge, which trigger and handle both work.</summary>
internal static class ShotgunGauge
{
    /// <summary>Sounds while a round is chambered.</summary>
    public static SoundSource Sound => Scene.Get<SoundSource>("Gauge1");

    public static void Show(string state) => Scene.Get<StatePlayer>("Gauge1").Play(state);
}
