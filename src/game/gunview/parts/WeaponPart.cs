namespace Brasslock.Game;

/// <summary>A part of a weapon, with its own sound source and clips at hand.</summary>
public abstract class WeaponPart : Component
{
    protected SoundSource Speaker => field ??= Object.Get<SoundSource>();
    protected ClipPlayer Clips => field ??= Object.Get<ClipPlayer>();
    protected StatePlayer States => field ??= Object.Get<StatePlayer>();

    /// <summary>The clips of the weapon holder: the recoils.</summary>
    protected static ClipPlayer Holder => Scene.Get<ClipPlayer>("MasterParent");

    protected static void Show(string sprite, bool shown) => Scene.Get<Sprite>(sprite).Enabled = shown;

    protected static void Emit(string emitter, int count) => Scene.Get<Emitter>(emitter).Emit(count);

    protected void Play(Sound? sound) => Speaker.PlayOnce(sound);

    private float? pitchFloor;

    /// <summary>The pitch check: shortly after waking, the part's sounds slow down with the game, to a floor.</summary>
    protected void CheckPitch(float floor = 0.4f)
    {
        pitchFloor = floor;
        After(0.05f, () => Speaker.Pitch = MathF.Max(Clock.Scale, floor));
    }

    /// <summary>The game's speed may have changed behind the settings panel, so the pitch is checked again.</summary>
    protected override void Resumed()
    {
        if (pitchFloor is float floor) CheckPitch(floor);
    }
}
