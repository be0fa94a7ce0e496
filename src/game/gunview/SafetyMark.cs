namespace Brasslock.Game;

/// <summary>
/// The mark on a weapon's body beside its safety that tells safe from fire at a glance: on the plain weapons a dot of red
/// enamel, bared once the lever is off safe, as real guns show it; on the brass ones a lens in its bezel, lit green on safe
/// and red off it. It sits where the lever pivots and stands still while the lever moves.
/// </summary>
public sealed class SafetyMark : Component
{
    /// <summary>How wide the mark is drawn, in the weapon's own units: a finger's tip of enamel, a little more for a lens.</summary>
    private const float DotWidth = 0.2f, LensWidth = 0.26f;

    private Func<bool> safe = () => true;
    private Picture? onSafe, offSafe;
    private Sprite mark = null!;

    /// <summary>Puts the mark beside the safety of the weapon, whatever its family; a weapon without one gets none.</summary>
    public static void Fit(SceneObject weapon)
    {
        foreach (var part in weapon.SelfAndBelow().SelectMany(part => part.Components))
        {
            (Func<bool>, SceneObject?)? found = part switch
            {
                swipeHoriz => (() => swipeHoriz.locked, part.Object),
                swipeHoriz_MG => (() => swipeHoriz_MG.locked, Named(weapon, "Kocnica") ?? part.Object),
                // The break gun's lever is its barrel latch, not a safety.
                swipeLockShotgun when weapon.Name != "BreakGun" => (() => swipeLockShotgun.locked, part.Object),
                ClassicLever classic => (() => classic.Safe, part.Object),
                _ => null,
            };
            if (found is not (var isSafe, { Parent: { } holder } lever)) continue;
            bool plain = part is ClassicLever;
            var shown = holder.AddChild("safety_mark", new Vector2(lever.LocalPosition.X, lever.LocalPosition.Y));
            var (fire, width) = plain ? (Assets.Picture("effects/safety/fire_dot"), DotWidth) : (Assets.Picture("effects/safety/lens_fire"), LensWidth);
            var across = width / fire.Bounds.Size.X;
            shown.LocalScale = new(across / MathF.Max(holder.WorldScale.X / weapon.WorldScale.X, 0.01f), across / MathF.Max(holder.WorldScale.Y / weapon.WorldScale.Y, 0.01f), 1);
            // Over the whole body, since some levers pivot under the receiver they stand on.
            int above = weapon.SelfAndBelow().SelectMany(part => part.Components).OfType<Sprite>().Max(sprite => (int?)sprite.Order) ?? 0;
            shown.Add(new Sprite(fire) { Order = above + 1 });
            shown.Add(new SafetyMark { safe = isSafe, offSafe = fire, onSafe = plain ? null : Assets.Picture("effects/safety/lens_safe") });
            return;
        }
    }

    private static SceneObject? Named(SceneObject weapon, string name) => weapon.SelfAndBelow().FirstOrDefault(part => part.Name == name);

    protected override void Started() => mark = Object.Get<Sprite>();

    // The enamel is covered on safe, so a plain weapon shows nothing there.
    protected override void LateTick() => mark.Picture = safe() ? onSafe : offSafe;
}
