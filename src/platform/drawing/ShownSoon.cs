namespace Brasslock.Platform;

/// <summary>What is about to be shown, whose pictures the painter decodes on other threads before any frame wants them.</summary>
public static class ShownSoon
{
    /// <summary>A copy that a template is preparing, with the placement of its root, or a view.</summary>
    internal readonly record struct Expected(Template? Template, SceneObject? View, Matrix3x2 Placement);

    internal static readonly List<Expected> Waiting = [];

    /// <summary>A button that the finger is still on swells a little as well, on top of what its page's clip does.</summary>
    private const float SwellSlack = 1.05f;

    /// <summary>Asks for the pictures of the copy that the template is preparing, its hidden parts too.</summary>
    /// <param name="placement">Where its root will stand in the world, which sets the size of picture to decode.</param>
    public static void Expect(Template template, in Matrix3x2 placement) => Add(new(template, null, placement));

    /// <summary>Asks for the pictures of a view that is switched off, as it will look once it is switched on.</summary>
    public static void Expect(SceneObject view) => Add(new(null, view, view.Parent?.WorldMatrix ?? Matrix3x2.Identity));

    /// <summary>
    /// Asks for the pictures of a view that is shown now, as it stands and at the largest size that its clip for leaving
    /// grows it to, as a picture drawn larger may want a larger size of its pixels.
    /// </summary>
    public static void Expect(SceneObject view, Clip leaving)
    {
        var placement = view.Parent?.WorldMatrix ?? Matrix3x2.Identity;
        Waiting.RemoveAll(other => other.View == view);
        Add(new(null, view, placement));
        Add(new(null, view, Matrix3x2.CreateScale(leaving.Growth * SwellSlack) * placement));
    }

    internal static void Reset() => Waiting.Clear();

    /// <summary>With no painter, as in a run without a window, nothing is taken from the list: it lets go of what is no longer coming.</summary>
    private static void Add(Expected expected)
    {
        Waiting.RemoveAll(other => other.View is { IsDestroyed: true } || other.Template is { IsPrepared: false } || other == expected);
        Waiting.Add(expected);
    }
}
