/*
 * Holds the table of the range's guns and turns a row into a Template that builds the gun object
 * with its picture, muzzle, flash, sounds and GunScript settings. RangeScene calls TemplateFor on
 * each row in table order and gives the results to LevelManagerScript as its weapons. A row's
 * position is also its key into Renderers, RangeHosts.Pictures and RangeSounds.Shots, so these
 * must all keep the same order.
 */
namespace Brasslock.Content;

/// <summary>
/// Both sets rafal alone, BurstOnly sets rafal and onlyRafal, and Single sets neither.
/// </summary>
public enum FireModes { Single, Both, BurstOnly }

/// <summary>One of the range's eighteen guns, seen from behind.</summary>
public sealed record RangeGun(string Title, int Class, int Magazine, float Recoil, FireModes Modes = FireModes.Single, float FireRate = 0.12f)
{
    /// <summary>
    /// These must stay constants, since the switch patterns below need values known at compile
    /// time.
    /// </summary>
    private const int Pistol = LevelManagerScript.PistolClass, Rifle = LevelManagerScript.RifleClass, Sniper = LevelManagerScript.SniperClass;

    /// <summary>How far the muzzle point lies above the middle of a gun's picture.</summary>
    private const float MuzzleInPicture = 2.5f;

    /// <summary>
    /// Static fields initialise from top to bottom, and Renderers is sized from this table, so the
    /// table has to stay above it.
    /// </summary>
    public static readonly RangeGun[] All =
    [
        new("LAMPLIGHTER", Pistol, 9, 0.5f),
        new("BULLDOG", Rifle, 30, 0.35f, FireModes.Both, 0.11f),
        new("LONGWATCH", Sniper, 5, 0.8f),
        new("HORNET", Rifle, 30, 0.22f, FireModes.Both, 0.09f),
        new("FOUNDRYMAN", Rifle, 30, 0.5f, FireModes.Both),
        new("RATTLER", Rifle, 32, 0.28f, FireModes.BurstOnly, 0.13f),
        new("SURVEYOR", Rifle, 30, 0.36f, FireModes.Both, 0.11f),
        new("NIGHTFALL", Pistol, 9, 0.45f),
        new("CONSTABLE", Rifle, 30, 0.26f, FireModes.Both, 0.1f),
        new("REGIMENTAL", Rifle, 30, 0.38f, FireModes.BurstOnly, 0.13f),
        new("WITNESS", Pistol, 6, 0.8f) { LoadsByCylinder = true },
        new("MAGUS", Pistol, 9, 0.65f, FireModes.Both, 0.14f),
        new("POCKET WATCH", Pistol, 9, 0.48f),
        new("NEEDLE", Pistol, 10, 0.2f),
        new("TINDERBOX", Rifle, 30, 0.34f, FireModes.Both, 0.08f),
        new("SPECTRE", Rifle, 30, 0.25f, FireModes.Both, 0.09f),
        new("DREADNOUGHT", Rifle, 30, 0.55f),
        new("AETHERLINE", Rifle, 20, 0.45f, FireModes.Both) { HasMarker = true },
    ];

    /// <summary>The loader gives these their pictures, and they keep them for the rest of the run.</summary>
    public static readonly Sprite[] Renderers = [.. All.Select(_ => new Sprite())];

    public bool LoadsByCylinder { get; init; }
    public bool HasMarker { get; init; }

    /// <summary>
    /// The index must be this gun's own place in All; another would pair its settings with a
    /// different gun's picture and shot.
    /// </summary>
    public Template TemplateFor(int index) => new(RangeHosts.Pictures[index].Name, gun =>
    {
        // The gun's origin lies far enough under the muzzle for its band of the screen to reach every target.
        var muzzle = new Vector2(0, Class == Sniper ? 1.9f : 3.2f);
        // Cancels the muzzle's offset, so at rest the muzzle sits at height 0: -3.2 + 3.2, or -1.9
        // + 1.9 for a sniper.
        gun.RestPosition = -muzzle;
        gun.Tag = Class switch { Sniper => GunScript.SniperTag, Pistol => GunScript.PistolTag, _ => null };
        gun.AddChild("picture", muzzle - new Vector2(0, MuzzleInPicture)).Add(new Sprite(Renderers[index].Picture) { Order = RangeWorld.GunOrder });
        gun.Add(new SoundSource());
        // Subtracting the muzzle's height from yHidePos puts the hidden muzzle at -7.1 for each
        // class: -9 + 1.9 for a sniper, -10.3 + 3.2 for the others.
        gun.Add(new GunScript
        {
            gunBarrel = gun.AddChild("gunBarrel", muzzle),
            shellEjectPos = gun.AddChild("shellEjectPos", muzzle + new Vector2(0.6f, Class == Sniper ? -2.8f : -1.5f)),
            gunFlash = RangeWorld.Flash(gun, "gunFlash", 0.5f),
            clipSize = Magazine,
            gunShot = RangeSounds.Shots[index],
            gunReload = RangeSounds.CylinderReload,
            reloadSounds = LoadsByCylinder ? [] : Class switch { Pistol => RangeSounds.PistolReload, Rifle => RangeSounds.RifleReload, _ => RangeSounds.BoltCycle },
            noAmmo = RangeSounds.Empty,
            yHidePos = -7.1f - muzzle.Y,
            hideSpeed = Class == Pistol ? 2.2f : 1.8f,
            rafal = Modes != FireModes.Single,
            onlyRafal = Modes == FireModes.BurstOnly,
            fireRate = FireRate,
            recoilMultiplier = Recoil,
            useAim = HasMarker,
        });
    });
}
