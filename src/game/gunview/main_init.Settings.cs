/*
 * Applies the stored settings to the gun view. init_obj_after_settings reads them into one array,
 * shared with checkKontrole_b, and passes it to each step. Init calls it after
 * CreateAmbientSources, since PlayAmbience does nothing while there are no sources.
 */
namespace Brasslock.Game;

// Applying the settings: surroundings, ambience, weather, slow motion and the mirror.
public sealed partial class main_init
{
    private const float SlowMotionBelow = 0.55f;

    /// <summary>The ambient loops, in the order of <see cref="Setting.AmbientLoops"/>.</summary>
    public required Sound[] Sound_Effects;

    /// <summary>Leaves, snow, rain and the storm.</summary>
    public required SceneObject[] Particle_Media_Effect;

    private SoundSource[]? source_Sound_Effects;

    public void init_obj_after_settings()
    {
        bool[] settings = checkKontrole_b = Setting.Read(Setting.GunViewCount);
        ShowSurroundings(settings);
        PlayAmbience(settings);

        float speed = Setting.Slider / Setting.FullSpeedSlider;
        Clock.Scale = MathF.Min(speed, 1);
        // Tests the speed before its cap and overwrites the flag just read: 0.5 counts as slow
        // motion, while 0.6 slows the clock without setting it.
        shakeRotate.slowMotion = settings[Setting.SlowMotion] = speed < SlowMotionBelow;

        // The order must match Particle_Media_Effect; the storm comes from its own stored key.
        ReadOnlySpan<bool> weather = [settings[Setting.Leaves], settings[Setting.Snow], settings[Setting.Rain], Store.GetInt("tIsOn") == 1];
        for (int i = 0; i < weather.Length; i++) Particle_Media_Effect[i].SetActive(weather[i]);
        _unlimitAmmo = settings[Setting.UnlimitedAmmo];
        Run(Mirror());
    }

    private static void ShowSurroundings(bool[] settings)
    {
        var camera = ViewCamera.Main;
        camera.Background = Rgba.Black;
        // Forest wins if both are set; with neither, the picture is cleared.
        camera.Object.Children[0].Get<Sprite>().Picture =
            settings[Setting.Forest] ? Assets.Picture(IconFolder + "blur") : settings[Setting.City] ? Assets.Picture(IconFolder + "blur2") : null;
    }

    /// <summary>
    /// Made once and kept, so opening another weapon adds no second set.
    /// </summary>
    private void CreateAmbientSources() =>
        source_Sound_Effects ??= [.. Sound_Effects.Select(loop => Object.Add(new SoundSource { Sound = loop, Loops = true }))];

    private void PlayAmbience(bool[] settings)
    {
        for (int i = 0; i < source_Sound_Effects?.Length; i++)
        {
            var source = source_Sound_Effects[i];
            if (i == 1) source.Volume = 0.3f;
            // A loop already playing is left to run on, not restarted.
            if (!settings[Setting.AmbientLoops[i]]) source.Stop();
            else if (!source.IsPlaying) source.Play();
        }
    }

    private IEnumerable<Wait> Mirror()
    {
        yield return Wait.EndOfFrame;
        mirror.mirorBool = checkKontrole_b[Setting.Mirror];
    }
}
