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

    /// <summary>The pitch and volume of every sound this part plays, where the part has a voice of its own.</summary>
    protected virtual (float Pitch, float Volume) Voice => (1, 1);

    protected void Play(Sound? sound) => Speaker.PlayOnce(Voice == (1, 1) ? sound : sound?.Times(Voice.Pitch, Voice.Volume));

    /// <summary>The part's sounds slow down with the game, but no lower than this.</summary>
    protected void SlowsTo(float floor = 0.4f) => Speaker.Floor = floor;
}
