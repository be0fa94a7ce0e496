namespace Brasslock.Game;

/// <summary>Draws the fluted cylinder: turns its mesh, lights each corner, and wraps the engraving round it.</summary>
public sealed class CylinderMesh : Drawable
{
    private const int Columns = CylinderShape.Strips + 1;
    private const float SectorAngle = MathF.Tau / CylinderShape.Sectors;

    private readonly CylinderShape shape;
    private readonly SurfacePoint[] flute, land;
    private readonly Corner[] corners;

    private Matrix3x2 toWorld;
    private float lampSide;

    public CylinderMesh(CylinderShape shape)
    {
        this.shape = shape;
        (flute, land) = (Patch(shape.Flute), Patch(shape.Land));
        corners = new Corner[land.Length];

        SurfacePoint[] Patch(Func<float, float, SurfacePoint> surface) =>
            [.. shape.Stations().SelectMany(x => Enumerable.Range(0, Columns).Select(column => surface(x, 2f * column / CylinderShape.Strips - 1)))];
    }

    public required MetalFinish Lands { get; init; }
    public required MetalFinish Flutes { get; init; }

    /// <summary>One sector of the surface laid flat, with its pivot in the middle of a flute's line, and the light on it.</summary>
    public required Picture Engraving { get; init; }
    public required MetalFinish Inlay { get; init; }

    /// <summary>Its yaw swings the cylinder's rear face towards the player.</summary>
    public required SceneObject Crane { get; init; }

    /// <summary>Its yaw says from which side the light comes.</summary>
    public required SceneObject Lamp { get; init; }

    private float Turn => float.DegreesToRadians(Object.Get<chamber3d>().Turn);
    private float Yaw => float.DegreesToRadians(Crane.LocalTilt.Y);

    /// <summary>From the rear face as seen from behind, in the same units, to this object's coordinates, before the face is turned.</summary>
    public Matrix3x2 StillRearFace => new(MathF.Sin(Yaw), 0, 0, 1, -shape.Length / 2 * MathF.Cos(Yaw), 0);

    /// <summary>The face's turn about its axis.</summary>
    public Matrix3x2 Turning => Matrix3x2.CreateRotation(Turn);

    protected override void Draw(Painter painter, in Matrix3x2 placement, Rgba tint)
    {
        toWorld = placement;
        lampSide = MathF.Sin(float.DegreesToRadians(Lamp.LocalTilt.Y));
        // With no depth buffer, order does the hiding: nothing can lie in front of a land that faces the player.
        for (int sector = 0; sector < CylinderShape.Sectors; sector++) DrawPatch(painter, flute, Pose(sector), Flutes, tint);
        for (int sector = 0; sector < CylinderShape.Sectors; sector++) DrawPatch(painter, land, Pose(sector), Lands, tint);
        var texture = Engraving.SizeFor(Engraving.Bounds.Size.X * (placement * painter.ToOutput).Stretch());
        for (int sector = 0; sector < CylinderShape.Sectors; sector++) DrawEngraving(painter, texture, Pose(sector), tint);
    }

    private Matrix4x4 Pose(int sector) => Matrix4x4.CreateRotationX(-Turn - sector * SectorAngle) * Matrix4x4.CreateRotationY(Yaw);

    private void DrawPatch(Painter painter, SurfacePoint[] patch, in Matrix4x4 pose, MetalFinish finish, Rgba tint)
    {
        if (Vector3.TransformNormal(patch[patch.Length / 2].Position with { X = 0 }, pose).Z < -0.6f * shape.Radius) return;
        for (int i = 0; i < patch.Length; i++) corners[i] = Lit(patch[i], pose, finish, tint);
        for (int i = 0; i < patch.Length - Columns; i++)
            if (i % Columns < CylinderShape.Strips) DrawFacing(painter, corners[i], corners[i + Columns], corners[i + Columns + 1], corners[i + 1], null);
    }

    private void DrawEngraving(Painter painter, Texture texture, Matrix4x4 pose, Rgba tint)
    {
        const int strips = 10;
        var sheet = Engraving.Bounds;
        for (int strip = 0; strip < strips; strip++) DrawFacing(painter, At(0, strip), At(1, strip), At(1, strip + 1), At(0, strip + 1), texture);

        Corner At(int end, int edge)
        {
            var share = new Vector2(end, (float)edge / strips);
            var flat = sheet.Min + share * sheet.Size;
            var (sin, cos) = MathF.SinCos(flat.Y / shape.Radius);
            var point = new SurfacePoint(new(flat.X, shape.Radius * sin, shape.Radius * cos), new(0, sin, cos));
            return Lit(point, pose, Inlay, tint) with { TexturePoint = new(share.X, 1 - share.Y) };
        }
    }

    private Corner Lit(in SurfacePoint point, in Matrix4x4 pose, MetalFinish finish, Rgba tint)
    {
        var colour = finish.Reflecting(Vector3.TransformNormal(point.Normal, pose).Y + lampSide * point.Normal.X);
        // The lamp is near, so its light falls off along the cylinder.
        float offCentre = point.Position.X / shape.Length - 0.35f * lampSide, strength = 1 - 0.9f * offCentre * offCentre;
        var seen = Vector3.Transform(point.Position, pose);
        return new(Vector2.Transform(seen.Flat(), toWorld), colour * new Rgba(strength, strength, strength) * tint);
    }

    /// <summary>Draws a quadrilateral whose corners run counter-clockwise; otherwise it faces away.</summary>
    private static void DrawFacing(Painter painter, in Corner a, in Corner b, in Corner c, in Corner d, Texture? texture)
    {
        Vector2 rising = c.Point - a.Point, falling = d.Point - b.Point;
        if (rising.X * falling.Y - rising.Y * falling.X <= 0) return;
        painter.Triangle(a, b, c, texture);
        painter.Triangle(a, c, d, texture);
    }
}
