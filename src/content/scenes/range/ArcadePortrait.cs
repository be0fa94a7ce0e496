/*
 * Paints a still miniature of one arcade game, fitted to whatever box its object has. The pictures
 * are fetched once, at construction, with the backdrop taken from ArcadeScenery.Layers; Draw then
 * lays the layers down in the order given and the target over them. Spin and order are dropped
 * here, so a wheel stands still.
 */
namespace Brasslock.Content;

/// <summary>An arcade game in a UI box: the middle of its scenery, and one target large in front of it.</summary>
internal sealed class ArcadePortrait(string game) : Drawable
{
    private const float WorldHeight = 10, TargetShare = 0.8f;

    private readonly Picture body = ArcadeGames.Art(game, "target"), trim = ArcadeGames.Art(game, "trim");
    private readonly (Picture Picture, int Order, Vector2 Position, float Spin)[] layers = [.. ArcadeScenery.Layers(game)];

    protected override void Draw(Painter painter, in Matrix3x2 placement, Rgba tint)
    {
        var size = Object.Box!.Size;
        // The height always covers WorldHeight and the width follows the box: 178 by 112 shows
        // about 15.9 by 10 world units.
        var view = Box.Around(default, size * (WorldHeight / size.Y));
        var world = Matrix3x2.CreateScale(size.Y / WorldHeight) * placement;
        foreach (var (picture, _, position, _) in layers)
        {
            var bounds = new Box(picture.Bounds.Min + position, picture.Bounds.Max + position);
            // The layer is cut to the view, and source is the same cut as a fraction of the
            // picture, so the scenery keeps its proportions.
            var shown = new Box(Vector2.Max(bounds.Min, view.Min), Vector2.Min(bounds.Max, view.Max));
            var source = new Box((shown.Min - bounds.Min) / bounds.Size, (shown.Max - bounds.Min) / bounds.Size);
            painter.Quad(picture.SizeFor(bounds.Size.X * (world * painter.ToOutput).Stretch()), shown, source, world, tint);
        }

        // A mole is drawn only down to its waist, so it leans on the frame.
        float sunk = game == "moles" ? 0.11f : 0;
        var whole = body.Bounds.Union(trim.Bounds);
        var pose = Matrix3x2.CreateTranslation(-whole.Centre) * Matrix3x2.CreateScale(TargetShare * size.Y / whole.Size.Y)
            * Matrix3x2.CreateTranslation(0, -sunk * size.Y) * placement;
        painter.Draw(body, body.Bounds, pose, game switch
        {
            "ducks" or "moles" => tint,
            "balloons" or "rotating" => tint * Signals.Red,
            _ => tint * Signals.Yellow,
        });
        painter.Draw(trim, trim.Bounds, pose, tint);
    }
}
