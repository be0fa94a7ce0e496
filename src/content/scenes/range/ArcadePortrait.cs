namespace Brasslock.Content;

/// <summary>An arcade game's target in a UI box, with its two pictures laid over each other as they are in the game.</summary>
internal sealed class ArcadePortrait(string game) : Drawable
{
    private readonly Picture body = ArcadeGames.Art(game, "target"), trim = ArcadeGames.Art(game, "trim");

    protected override void Draw(Painter painter, in Matrix3x2 placement, Rgba tint)
    {
        var whole = body.Bounds.Union(trim.Bounds);
        var fit = Object.Box!.Size / whole.Size;
        var pose = Matrix3x2.CreateTranslation(-whole.Centre) * Matrix3x2.CreateScale(MathF.Min(fit.X, fit.Y)) * placement;
        painter.Draw(body, body.Bounds, pose, game is "ducks" or "moles" ? tint : tint * Signals.Red);
        painter.Draw(trim, trim.Bounds, pose, tint);
    }
}
