using Brasslock.Content;
using SkiaSharp;

namespace Brasslock.Tests;

/// <summary>
/// Looks at the weapon's own parts, drawn alone on a key colour, and notes where they come within a margin of the screen's
/// edge or of a button; and, while it fires, at its muzzle flash, drawn alone on black. Other effects, hints and whatever
/// the weapon has thrown out are left out of the pictures.
/// </summary>
internal sealed class FitWatch(Playthrough game)
{
    /// <summary>Screen pixels kept free around the weapon.</summary>
    private const int Margin = 8;

    /// <summary>Through the kick every frame is looked at.</summary>
    private const int KickFrames = 30;

    private static readonly SKColor Key = new(255, 0, 255);

    /// <summary>How bright a pixel of flame must be to count: the faint fringe of a flash may touch a button, its fire may not.</summary>
    private const int Flame = 48;

    /// <summary>Flashes drawn in the art rather than emitted, such as the coil gun's beam.</summary>
    private static readonly HashSet<string> DrawnFlashes = ["MuzzleGO", "discharge"];

    public List<string> Faults { get; } = [];

    /// <summary>Whether the start of the next steps is looked at frame by frame; else only where each step has come to rest.</summary>
    public bool Closely { get; set; }

    public void Look(string step, int frame)
    {
        if (frame == Drills.StepFrames) Check($"where '{step}' left it");
        else if (Closely && frame < KickFrames) Check($"{frame} frames into '{step}'", kicking: true);
        if (Closely) CheckFlash($"{frame} frames into '{step}'");
    }

    /// <summary>The flames of a shot are held to the screen and the buttons as the weapon is, for the frames that they last.</summary>
    public void CheckFlash(string when)
    {
        if (Faults.Count > 0) return;
        var flash = FlashDrawables().ToList();
        if (flash.Count == 0) return;
        using var picture = Alone(flash, SKColors.Black);
        Count(picture, KeepOut(buttonMargin: 0), pixel => Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue)) > Flame, $"its flash {when}");
    }

    /// <summary>A kick may pass within the margin of a button for the moment that it lasts, but never under it nor off the screen.</summary>
    public void Check(string when, bool kicking = false)
    {
        if (Faults.Count > 0) return;
        var weapon = WeaponDrawables(withSpawned: !Closely).ToList();
        var keepOut = KeepOut(buttonMargin: kicking ? 0 : Margin);
        // Each picture's turned rectangle holds all it draws, so when none of them meets a zone there is nothing to draw.
        if (weapon.All(drawable => drawable is Sprite sprite && (sprite.Picture is not { } picture || keepOut.All(zone => !Overlaps(Corners(picture.Bounds, drawable.Object.ScreenMatrix), zone))))) return;
        using var picture = Alone(weapon, Key);
        Count(picture, keepOut, IsWeapon, when);
    }

    private void Count(SKBitmap picture, List<Box> keepOut, Func<SKColor, bool> counts, string when)
    {
        foreach (var zone in keepOut)
        {
            int count = 0;
            for (int y = (int)Math.Max(zone.Min.Y, 0); y < Math.Min(zone.Max.Y, picture.Height); y++)
                for (int x = (int)Math.Max(zone.Min.X, 0); x < Math.Min(zone.Max.X, picture.Width); x++)
                    if (counts(picture.GetPixel(x, picture.Height - 1 - y))) count++;
            if (count > 0) Faults.Add($"{count} pixels in ({zone.Min.X:0}, {zone.Min.Y:0})-({zone.Max.X:0}, {zone.Max.Y:0}) {when}");
        }
    }

    /// <summary>The edges of the screen and the buttons, with the margin, in screen pixels from the bottom left.</summary>
    private static List<Box> KeepOut(int buttonMargin)
    {
        var (width, height) = (Screen.Width, Screen.Height);
        List<Box> zones = [new(new(0, 0), new(width, Margin)), new(new(0, height - Margin), new(width, height)), new(new(0, 0), new(Margin, height)), new(new(width - Margin, 0), new(width, height))];
        foreach (var button in Scene.Get("panel_gun_menu").Children.Where(child => child.IsActive && child.Find<UiBox>() is { TakesPointer: true }))
        {
            var box = button.Get<UiBox>().Shape.Through(button.ScreenMatrix);
            zones.Add(new(box.Min - new Vector2(buttonMargin), box.Max + new Vector2(buttonMargin)));
        }
        return zones;
    }

    private static Vector2[] Corners(Box box, in Matrix3x2 placement) =>
        [Vector2.Transform(box.Min, placement), Vector2.Transform(new(box.Max.X, box.Min.Y), placement), Vector2.Transform(box.Max, placement), Vector2.Transform(new(box.Min.X, box.Max.Y), placement)];

    /// <summary>Whether a turned rectangle meets an upright one: they meet unless one of their sides' directions parts them.</summary>
    private static bool Overlaps(Vector2[] quad, Box zone)
    {
        Vector2[] corners = [zone.Min, new(zone.Max.X, zone.Min.Y), zone.Max, new(zone.Min.X, zone.Max.Y)];
        foreach (var axis in new[] { Vector2.UnitX, Vector2.UnitY, quad[1] - quad[0], quad[3] - quad[0] })
        {
            var (a, b) = (Span(quad, axis), Span(corners, axis));
            if (a.Max < b.Min || b.Max < a.Min) return false;
        }
        return true;

        static (float Min, float Max) Span(Vector2[] points, Vector2 axis) => (points.Min(point => Vector2.Dot(point, axis)), points.Max(point => Vector2.Dot(point, axis)));
    }

    /// <summary>What the weapon itself draws: its parts, below the effects, and what it has spawned, such as a loaded rocket, until it fires.</summary>
    private static IEnumerable<Drawable> WeaponDrawables(bool withSpawned) =>
        Scene.Get("MasterParent").SelfAndBelow()
            .Where(part => (withSpawned || !Spawned(part)) && !DrawnFlashes.Contains(part.Name))
            .SelectMany(part => part.Components.OfType<Drawable>())
            .Where(drawable => drawable is not Emitter && drawable.Order < Bench.EffectOrder && drawable.Object.IsActive && drawable.Enabled);

    /// <summary>
    /// The flash: the flames that ride on the weapon, shining, and the flashes drawn in the art. Their soft light on the
    /// weapon, the sparks that fly off and what a thrown rocket or grenade does are left out.
    /// </summary>
    private static IEnumerable<Drawable> FlashDrawables()
    {
        var glow = Effects.Glow;
        // The blast of a rocket that lands is drawn over everything else, and fills the screen by design.
        var drawables = Scene.Get("MasterParent").SelfAndBelow().Where(part => part.IsActive && !Spawned(part)).SelectMany(part => part.Components.OfType<Drawable>())
            .Where(drawable => drawable.Enabled && drawable.Order < 2 * Bench.EffectOrder);
        return drawables.Where(drawable => drawable switch
        {
            Emitter { Alive: > 0, Style: { Blend: Blend.Additive, Attached: true } style } => !style.Pictures.Any(glow.Contains),
            Sprite => DrawnFlashes.Contains(drawable.Object.Name) && drawable.Object.Opacity > 0,
            _ => false,
        });
    }

    private static bool Spawned(SceneObject? part) => part is not null && (part.Name.Contains("(Clone)") || Spawned(part.Parent));

    private SKBitmap Alone(List<Drawable> shown, SKColor key)
    {
        var kept = shown.ToHashSet();
        var hidden = Scene.Roots.SelectMany(root => root.SelfAndBelow()).SelectMany(node => node.Components.OfType<Drawable>()).Where(drawable => !kept.Contains(drawable)).Select(drawable => (drawable, drawable.Tint)).ToList();
        var camera = ViewCamera.Main;
        var (background, correction) = (camera.Background, camera.Object.Find<ColourCorrection>());
        bool corrected = correction?.Enabled ?? false;
        foreach (var (drawable, tint) in hidden) drawable.Tint = tint with { A = 0 };
        camera.Background = new(key.Red / 255f, key.Green / 255f, key.Blue / 255f);
        correction?.Enabled = false;
        try
        {
            return game.Capture();
        }
        finally
        {
            foreach (var (drawable, tint) in hidden) drawable.Tint = tint;
            camera.Background = background;
            correction?.Enabled = corrected;
        }
    }

    private static bool IsWeapon(SKColor pixel) =>
        Math.Max(Math.Abs(pixel.Red - Key.Red), Math.Max(Math.Abs(pixel.Green - Key.Green), Math.Abs(pixel.Blue - Key.Blue))) > 64;
}
