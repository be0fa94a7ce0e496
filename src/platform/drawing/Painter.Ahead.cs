namespace Brasslock.Platform;

// Decoding the pictures of what is about to be shown, while the frames before it go on.
public sealed partial class Painter
{
    private readonly List<Texture> soon = [];

    /// <summary>The size of picture that suits a rectangle drawn with that placement.</summary>
    private Texture SizeFor(Picture picture, Box area, in Matrix3x2 placement) => picture.SizeFor(area.Size.X * (placement * ToOutput).Stretch());

    /// <summary>Takes world coordinates: looks at each expected view, and at each expected copy once it is made.</summary>
    private void LookAhead()
    {
        var waiting = ShownSoon.Waiting;
        for (int i = waiting.Count - 1; i >= 0; i--)
        {
            var (template, view, placement) = waiting[i];
            if (template is { IsPrepared: true, Prepared: null }) continue;
            waiting.RemoveAt(i);
            if ((view ?? template?.Prepared) is not { } shown) continue;
            Gather(shown, placement, hiddenToo: view is null);
            textures.Prefetch(soon);
            soon.Clear();
        }
    }

    /// <param name="hiddenToo">For a weapon, whose build groups and loose rounds are shown soon after it.</param>
    private void Gather(SceneObject node, in Matrix3x2 parent, bool hiddenToo)
    {
        var placement = node.LocalMatrix * parent;
        if (node.Drawables is { } drawables)
        {
            foreach (var drawable in drawables)
                if (drawable is Sprite { Picture: { } picture }) soon.Add(SizeFor(picture, picture.Bounds, placement));
        }
        foreach (var child in node.Children)
            if (hiddenToo || child.IsSwitchedOn) Gather(child, placement, hiddenToo);
    }
}
