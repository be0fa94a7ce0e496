namespace Brasslock.Game;

/// <summary>
/// Keeps the weapon's muzzle flames short enough to end before the tool buttons and the edge of the screen, wherever the
/// screen's shape, the mirrored view and the kick put the muzzle: each frame it works out how much of a full flame has room
/// in front of each muzzle, and lets the next flames be born that much smaller.
/// </summary>
public sealed class FlashRoom : Component
{
    /// <summary>Screen pixels kept between a flame and the screen's edge, and between a flame and a button, for the kick carries it on.</summary>
    private const float EdgeGap = 20, ButtonGap = 20;

    private const float Steps = 20;

    /// <summary>Points of a flame as its pictures draw it, in shares of its length: a body a quarter as wide each way, then a point.</summary>
    private static readonly Vector2[] Outline =
    [
        .. Enumerable.Range(0, 20).Select(i => (i + 1) / 20f).SelectMany(along =>
        {
            float width = along < 0.45f ? 0.25f : 0.25f * (1 - along) / 0.55f;
            return (Vector2[])[new(along, width), new(along, 0), new(along, -width)];
        }),
    ];

    private readonly List<Box> buttons = [];
    private Emitter[] flames = [];

    protected override void Started() =>
        flames = [.. Object.SelfAndBelow().SelectMany(part => part.Components.OfType<Emitter>()).Where(emitter => emitter.Style.Flame)];

    protected override void LateTick()
    {
        FindButtons();
        foreach (var flame in flames)
        {
            float room = Room(flame);
            (flame.StartSize, flame.StartSpeed) = (room, room);
        }
    }

    private void FindButtons()
    {
        buttons.Clear();
        if (Scene.Find("panel_gun_menu") is not { } panel) return;
        foreach (var button in panel.Children)
            if (button.IsActive && button.Find<UiBox>() is { TakesPointer: true } box)
                buttons.Add(box.Shape.Through(button.ScreenMatrix));
    }

    /// <summary>The largest share of a full flame, in twentieths, whose outline keeps clear of the buttons and the edges.</summary>
    private float Room(Emitter flame)
    {
        var style = flame.Style;
        // A flame's pictures leave a little room past its point, and it has faded by the time it has grown to its full size.
        float reach = 0;
        foreach (var picture in style.Pictures) reach = MathF.Max(reach, picture.Bounds.Max.X);
        float length = 0.85f * reach * style.Size.Most * float.Lerp(1, style.Growth, 0.6f) + style.Speed.Most * style.Life.Most;
        var spread = style.Speed.Most > 0 ? style.Heading : style.Angle;
        float fan = MathF.Min(MathF.Max(MathF.Abs(spread.Least), MathF.Abs(spread.Most)), 45) * MathF.PI / 180;
        var screen = flame.Object.ScreenMatrix;
        for (float step = Steps; step > 0; step--)
        {
            float share = step / Steps;
            if (OutlineFits(share * length, fan, screen)) return share;
        }
        return 0;
    }

    // Loops rather than a query with a closure: this runs for every flame in every frame and must leave no garbage.
    private bool OutlineFits(float length, float fan, in Matrix3x2 screen)
    {
        foreach (var point in Outline)
            if (!Fits(point, length, fan, screen)) return false;
        return true;
    }

    private bool Fits(Vector2 point, float length, float fan, in Matrix3x2 screen)
    {
        foreach (float turn in (ReadOnlySpan<float>)[-fan, 0, fan])
        {
            var at = Vector2.Transform(Vector2.Transform(point * length, Matrix3x2.CreateRotation(turn)), screen);
            if (at.X < EdgeGap || at.Y < EdgeGap || at.X > Screen.Width - EdgeGap || at.Y > Screen.Height - EdgeGap) return false;
            foreach (var button in buttons)
                if (new Box(button.Min - new Vector2(ButtonGap), button.Max + new Vector2(ButtonGap)).Contains(at)) return false;
        }
        return true;
    }
}
