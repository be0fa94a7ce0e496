namespace Brasslock.Game;

/// <summary>
/// A small lamp beside a weapon's safety, green while it is on safe and red once it is off, so that a lever whose travel
/// is short or hidden still reads at a glance. It stands still while the lever moves.
/// </summary>
public sealed class SafetyLamp : Component
{
    /// <summary>How large the lamp is drawn, as a share of its picture.</summary>
    private const float Size = 0.38f;

    private static readonly Rgba SafeColour = Rgba.Hex(0x6cff8c, 0.9f), FireColour = Rgba.Hex(0xff3424);

    private Func<bool> safe = () => true;
    private Sprite lamp = null!;

    /// <summary>Puts a lamp beside the safety of the weapon, whatever its family; a weapon without one gets none.</summary>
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
                ClassicLever classic => (() => classic.Safe, Named(weapon, classic.Part)),
                _ => null,
            };
            if (found is not (var isSafe, { Parent: { } holder } lever)) continue;
            var bounds = lever.Find<Sprite>()?.Picture?.Bounds ?? default;
            var above = Vector2.Transform(new Vector2(bounds.Centre.X, bounds.Max.Y), lever.LocalMatrix);
            var shown = holder.AddChild("safety_lamp", above);
            shown.LocalScale = new(Size / MathF.Max(holder.WorldScale.X / weapon.WorldScale.X, 0.01f), Size / MathF.Max(holder.WorldScale.Y / weapon.WorldScale.Y, 0.01f), 1);
            shown.Add(new Sprite(Assets.Picture("effects/common/glow")) { Blend = Blend.Additive, Order = 9_999 });
            shown.Add(new SafetyLamp { safe = isSafe });
            return;
        }
    }

    private static SceneObject? Named(SceneObject weapon, string name) => weapon.SelfAndBelow().FirstOrDefault(part => part.Name == name);

    protected override void Started() => lamp = Object.Get<Sprite>();

    protected override void LateTick() => lamp.Tint = safe() ? SafeColour : FireColour;
}
