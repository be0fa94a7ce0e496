/*
 * Renders handling sounds from their recipes and holds their SoundFigures to fixed ranges.
 * Movements supplies the names, Rendered turns a name into samples, and ShotsOver picks the shots
 * that the movement must lie under. Loudness is therefore judged between two rendered sounds, not
 * in a running game.
 */
using Brasslock.Content;
using Brasslock.Platform;

namespace Brasslock.Tests;

/// <summary>The rig's handling and the build mode's, set beside recordings of real slides and magazines.</summary>
public class HandlingSoundTests
{
    /// <summary>
    /// These sets supply both the movements under test and the shots they are compared with.
    /// </summary>
    private static readonly GunSounds[] Rig =
    [
        Ak47SPSounds.Set, F2000SPSounds.Set, PistoySounds.Set, M16SPSounds.Set, UziSPSounds.Set,
        RhinnoSounds.Set, CoilGunSounds.Set, BajonetSounds.Set, RukaSounds.Set, BeltGunSounds.Set,
    ];

    /// <summary>
    /// Sounds outside the eleven roles that Movements takes from each set in Rig; one left out here
    /// is not tested.
    /// </summary>
    private static readonly Sound[] OwnMovements =
    [
        BeltGunSounds.BoxIn, BeltGunSounds.BoxOut, BeltGunSounds.CoverHinge, BeltGunSounds.CoverSlam, BeltGunSounds.HandleFold,
        M16SPSounds.Cover, M16SPSounds.Stock, M16SPSounds.Screwing, UziSPSounds.Foregrip, RhinnoSounds.RoundIn, RhinnoSounds.Knife, CoilGunSounds.SlugIn,
        WorkshopSounds.FirstClamp, WorkshopSounds.SecondClamp, WorkshopSounds.Tighten, WorkshopSounds.FirstUnclamp, WorkshopSounds.SecondUnclamp,
    ];

    public static TheoryData<string> Movements =>
    [
        .. Rig.SelectMany(set => new[]
        {
            set.ActionBack, set.ActionForward, set.BoltCatch, set.Release, set.MagazineIn, set.MagazineSeat,
            set.MagazineOut, set.SafetyOn, set.SafetyOff, set.Cock, set.DryClick,
        }).Concat(OwnMovements).Select(sound => sound.Name),
    ];

    [Theory, MemberData(nameof(Movements))]
    public void SoundsLikeAMetalMechanismUnderTheShot(string name)
    {
        var figures = new SoundFigures(Rendered(name));
        string seen = $"{name}: {figures}";
        Assert.True(figures.MsTo20 is >= 210 and <= 1450 && figures.MsTo40 is >= 275 and <= 1515, seen);
        Assert.True(figures.Crest is >= 14 and <= 23, seen);
        Assert.True(figures.LowShare <= 4, seen);
        Assert.True(figures.Centroid is >= 1730 and <= 6740, seen);
        Assert.True(figures.Transients is >= 3 and <= 11, seen);
        // The figure is 0 when the peak falls within the first 10 ms; -12 dB is about a quarter of
        // the peak, so a slow swell fails.
        Assert.True(figures.FirstTenMs >= -12, $"{name} starts {-figures.FirstTenMs:0} dB under its peak");

        foreach (string shot in ShotsOver(name))
        {
            float under = new SoundFigures(Rendered(shot)).Loudest - figures.Loudest;
            // Rounded to the tenth that the message shows: 7.96 dB counts as 8.0 and passes, 7.94
            // counts as 7.9 and fails.
            Assert.True(MathF.Round(under, 1) is >= 8 and <= 14, $"{name}'s loudest 10 ms lie {under:0.0} dB under {shot}'s");
        }
    }

    /// <summary>A gun's own shot; the build mode's sounds, which every gun plays, lie under all of them.</summary>
    private static IEnumerable<string> ShotsOver(string name)
    {
        // The gun is the part of the name before the slash; a name without one would throw here.
        string Gun(string sound) => sound[..sound.IndexOf('/')];
        var shots = Rig.Select(set => set.Shot.Name).ToArray();
        var own = shots.Where(shot => Gun(shot) == Gun(name)).ToArray();
        return own.Length > 0 ? own : shots;
    }

    /// <summary>
    /// Single makes a missing recipe, or two of the same name, fail the test.
    /// </summary>
    private static float[] Rendered(string name) => Recipe.All().Single(recipe => recipe.Name == name).Render();
}
