namespace Brasslock.Game;

/// <summary>A part of a classic weapon, which reaches the class-level flags of the other parts by their roles.</summary>
public abstract class ClassicPart : WeaponPart
{
    /// <summary>The picture of the round seen in the action.</summary>
    public const string VisibleRound = "BulletSprite";

    protected SceneObject Weapon => field ??= RootOf(Object);
    protected ClassicCounter Counter => field ??= Weapon.FindBelow<ClassicCounter>()!;
    protected ClassicAction Breech => field ??= Weapon.FindBelow<ClassicAction>()!;
    protected ClassicTrigger Trigger => field ??= Weapon.FindBelow<ClassicTrigger>()!;
    protected ClassicMagazine Magazine => field ??= Weapon.FindBelow<ClassicMagazine>()!;
    protected ClassicLever? Lever => field ??= Weapon.FindBelow<ClassicLever>();
    protected ClassicHammer? Hammer => field ??= Weapon.FindBelow<ClassicHammer>();

    protected int Rounds => Counter.Count;

    /// <summary>A request that fails is dropped, so that it can neither cut a stroke short nor come back with every stroke.</summary>
    protected static void AskForAdvert(ref int shots, int threshold)
    {
        try
        {
            main_init.AdvertAfter(ref shots, threshold);
        }
        catch (Exception fault)
        {
            shots = 0;
            Log.Warning($"The advert request failed: {fault.Message}");
        }
    }

    /// <summary>Writes the finger flag of a member that has one.</summary>
    protected virtual void SetFingerDown(bool down) { }

    protected void PlayEffect(string name) => Weapon.Child(name).Get<Emitter>().Play();

    private static SceneObject RootOf(SceneObject part) => part.Find<_toolScript>() is null ? RootOf(part.Parent!) : part;
}
