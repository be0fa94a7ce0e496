namespace Brasslock.Platform;

/// <summary>
/// The pictures of one drawing, at all their sizes, which are drawn together: the atlas keeps them on one page where they
/// fit, so that a weapon's parts, or the leaves of one emitter, go to the device in one batch.
/// </summary>
public sealed class Sheet(long pixels)
{
    /// <summary>The room on a page that its small pictures take, with their gutters.</summary>
    internal long Pixels => pixels;

    public static Sheet Of(Drawing drawing) =>
        new(drawing.Parts.SelectMany(part => part.Image?.Sizes ?? []).Where(size => Atlas.Takes(size.Width, size.Height)).Sum(size => AtlasPage.Room(size.Width, size.Height)));
}
