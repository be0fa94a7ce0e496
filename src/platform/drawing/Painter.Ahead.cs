namespace Brasslock.Platform;

// Decoding the pictures of what is about to be shown, while the frames before it go on.
public sealed partial class Painter
{
    private readonly List<Texture> soon = [];

    /// <summary>The size of picture that suits a rectangle drawn with that placement.</summary>
    internal Texture SizeFor(Picture picture, Box area, in Matrix3x2 placement) => picture.SizeFor(area.Size.X * (placement * ToOutput).Stretch());

    /// <summary>Looks at each expected view, and at each expected copy once it is made, each in its own coordinates.</summary>
    private void LookAhead(in Matrix3x2 worldToOutput, in Matrix3x2 uiToOutput)
    {
        var waiting = ShownSoon.Waiting;
        // In the order asked, as what leaves is drawn before what comes.
        for (int i = 0; i < waiting.Count; i++)
        {
            var (template, view, placement) = waiting[i];
            if (template is { IsPrepared: true, Prepared: null }) continue;
            waiting.RemoveAt(i--);
            if ((view ?? template?.Prepared) is not { } shown) continue;
            ToOutput = shown.IsUi ? uiToOutput : worldToOutput;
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
                if (drawable.TextureAt(this, placement) is { } texture) soon.Add(texture);
        }
        foreach (var child in node.Children)
            if (hiddenToo || child.IsSwitchedOn) Gather(child, placement, hiddenToo);
    }
}
