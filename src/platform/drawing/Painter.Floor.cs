namespace Brasslock.Platform;

// The cheapest frame worth drawing, which the other frames are measured against.
public sealed partial class Painter
{
    /// <summary>Draws a frame of one picture stretched over the whole output, as a scene of it would be drawn, leaving the scene as it is.</summary>
    public void DrawPicture(Picture picture)
    {
        var output = device.OutputSize;
        (ToOutput, grade) = (Matrix3x2.Identity, Rgba.White);
        var stretch = Matrix3x2.CreateScale(output.X / picture.Bounds.Size.X, -output.Y / picture.Bounds.Size.Y) *
            Matrix3x2.CreateTranslation(-picture.Bounds.Min.X * output.X / picture.Bounds.Size.X, picture.Bounds.Max.Y * output.Y / picture.Bounds.Size.Y);
        Draw(picture, picture.Bounds, stretch, Rgba.White);
        Note(0);
        LeaveOutHidden(StartOnFurthestBack(Rgba.Black, drawn.Count));
        Submit();
    }
}
