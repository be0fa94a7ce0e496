namespace Brasslock.Platform;

public enum Blend { Normal, Additive }

/// <summary>A corner of a triangle in output pixels, y down, with a premultiplied colour.</summary>
public readonly record struct Vertex(Vector2 Position, Vector4 Colour, Vector2 TexturePoint);

/// <summary>A rectangle of a texture's pixels, from its top left.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height);

/// <summary>Whatever puts triangles on the screen. Pixels are RGBA with premultiplied alpha.</summary>
public interface IRenderDevice
{
    /// <summary>The size in pixels at which the game's screen is shown.</summary>
    Vector2 OutputSize { get; }

    nint CreateTexture(int width, int height);

    void Upload(nint texture, nint pixels, int rowBytes);

    /// <summary>Fills a rectangle of a texture, from pixels whose rows are that many bytes apart.</summary>
    void UploadPart(nint texture, PixelArea area, nint pixels, int rowBytes);

    void Release(nint texture);

    void Clear(Rgba colour);

    /// <summary>Readies a frame whose every pixel the painter will cover: only what lies around the game's screen is cleared.</summary>
    void ClearAround() => Clear(Rgba.Black);

    void Draw(nint texture, Blend blend, ReadOnlySpan<Vertex> triangles);

    /// <summary>Sets the device to work on what has been drawn so far while the rest of the frame is still being sent.</summary>
    void StartOnWhatIsDrawn()
    {
    }
}
