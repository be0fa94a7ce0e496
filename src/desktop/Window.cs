using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brasslock.Desktop;

/// <summary>The window and its renderer. The game's screen is scaled to fit it, between black bars.</summary>
public sealed unsafe class Window : IRenderDevice, IDisposable
{
    private readonly SDL_Window* window;
    private readonly SDL_Renderer* renderer;
    private readonly SpareTextures spares = new();
    private SDL_Rect viewport;

    /// <summary>The GL's own call that sets it to work on what it holds, for a GL renderer.</summary>
    private readonly delegate* unmanaged<void> glFlush;

    private Window(SDL_Window* window, SDL_Renderer* renderer)
    {
        this.window = window;
        this.renderer = renderer;
        SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        if (RendererName.StartsWith("opengl", StringComparison.Ordinal))
            glFlush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
        var pages = Painter.AtlasPages;
        spares.MakeAhead(pages.Side, pages.Side, pages.Most, Made);
    }

    /// <summary>Which of SDL's renderers draws: a GL one where the system has GL, else the software one.</summary>
    public string RendererName => SDL_GetRendererName(renderer) ?? "";

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public bool IsFullscreen => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>Asks for the whole display or a window, and warns in one line if the window system will not have it.</summary>
    public void SetFullscreen(bool wanted)
    {
        if (wanted == IsFullscreen) return;
        SDL_ClearError();
        bool asked = SDL_SetWindowFullscreen(window, wanted);
        // The window system answers later; without a window manager it may never answer at all.
        if (asked) SDL_SyncWindow(window);
        if (asked && IsFullscreen == wanted) return;
        string answer = SDL_GetError() is { Length: > 0 } error ? error : "the window system did not do it";
        Complaint.Warn($"the window cannot be {(wanted ? "made full screen" : "brought back from full screen")}: {answer}");
    }

    /// <summary>Whether a picture waits for the display's next refresh.</summary>
    public bool WaitsForDisplay
    {
        set => SDL_SetRenderVSync(renderer, value ? 1 : 0);
    }

    public Vector2 OutputSize
    {
        get
        {
            int width, height;
            SDL_GetRenderOutputSize(renderer, &width, &height);
            var size = Vector2.Round(Screen.Size * MathF.Min((float)width / Screen.Width, (float)height / Screen.Height));
            viewport = new() { x = (width - (int)size.X) / 2, y = (height - (int)size.Y) / 2, w = (int)size.X, h = (int)size.Y };
            return Vector2.Max(size, Vector2.One);
        }
    }

    /// <summary>A window on the player's display, or null and the reason.</summary>
    public static Window? TryOpen(int width, int height, out string problem)
    {
        var opened = Open(width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        problem = SDL_GetError() ?? "";
        if (opened is null) return null;
        // With no display SDL falls back to a driver that shows nothing; only somebody who asked for that wants it.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
        {
            opened.Dispose();
            problem = "there is no display.";
            return null;
        }
        opened.WaitsForDisplay = true;
        SDL_SetWindowMinimumSize(opened.window, 320, 180);
        SDL_StartTextInput(opened.window);
        return opened;
    }

    /// <summary>A renderer that needs no display: through GL where there is one, else in software.</summary>
    public static Window OpenUnseen(int width, int height)
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen,dummy");
        return Open(width, height, 0) ?? throw new InvalidOperationException($"No renderer: {SDL_GetError()}");
    }

    /// <summary>From a point of the window, as events give it, to the game's screen.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var size = OutputSize;
        var share = (new Vector2(x, y) * SDL_GetWindowPixelDensity(window) - new Vector2(viewport.x, viewport.y)) / size;
        return new Vector2(share.X, 1 - share.Y) * Screen.Size;
    }

    public nint CreateTexture(int width, int height) => spares.Take(width, height) is not 0 and var spare ? spare : Made(width, height);

    private nint Made(int width, int height) =>
        (nint)SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);

    public void Upload(nint texture, nint pixels, int rowBytes) => SDL_UpdateTexture((SDL_Texture*)texture, null, pixels, rowBytes);

    public void UploadPart(nint texture, PixelArea area, nint pixels, int rowBytes)
    {
        var rectangle = new SDL_Rect { x = area.X, y = area.Y, w = area.Width, h = area.Height };
        SDL_UpdateTexture((SDL_Texture*)texture, &rectangle, pixels, rowBytes);
    }

    public void Release(nint texture)
    {
        float width, height;
        SDL_GetTextureSize((SDL_Texture*)texture, &width, &height);
        spares.Keep(texture, (int)width, (int)height, Destroy);
    }

    public void Clear(Rgba colour)
    {
        SDL_SetRenderDrawColorFloat(renderer, 0, 0, 0, 1);
        SDL_RenderClear(renderer);
        var area = viewport;
        SDL_SetRenderViewport(renderer, &area);
        if (colour == Rgba.Black) return;
        SDL_SetRenderDrawColorFloat(renderer, colour.R, colour.G, colour.B, 1);
        SDL_RenderFillRect(renderer, null);
    }

    public void ClearAround()
    {
        int width, height;
        SDL_GetRenderOutputSize(renderer, &width, &height);
        if (viewport is not { x: 0, y: 0 } || viewport.w != width || viewport.h != height)
        {
            SDL_SetRenderDrawColorFloat(renderer, 0, 0, 0, 1);
            SDL_RenderClear(renderer);
        }
        var area = viewport;
        SDL_SetRenderViewport(renderer, &area);
    }

    public void Draw(nint texture, Blend blend, ReadOnlySpan<Vertex> triangles)
    {
        var mode = blend == Blend.Additive ? SDL_BlendMode.SDL_BLENDMODE_ADD_PREMULTIPLIED : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED;
        if (texture == 0) SDL_SetRenderDrawBlendMode(renderer, mode);
        else SDL_SetTextureBlendMode((SDL_Texture*)texture, mode);
        fixed (SDL_Vertex* vertices = MemoryMarshal.Cast<Vertex, SDL_Vertex>(triangles))
            SDL_RenderGeometry(renderer, (SDL_Texture*)texture, vertices, triangles.Length, null, 0);
    }

    /// <summary>
    /// SDL holds what is drawn until the frame is presented, and a GL may hold it further, until the picture is asked for.
    /// A software GL then fills the frame on its other threads while this one is still taking in the rest.
    /// </summary>
    public void StartOnWhatIsDrawn()
    {
        SDL_FlushRenderer(renderer);
        if (glFlush != null) glFlush();
    }

    public void Present() => SDL_RenderPresent(renderer);

    /// <summary>What has been drawn since the last <see cref="Present"/>.</summary>
    public SKBitmap Capture()
    {
        var drawn = SDL_RenderReadPixels(renderer, null);
        var converted = SDL_ConvertSurface(drawn, SDL_PIXELFORMAT_RGBA32);
        using var view = new SKBitmap();
        view.InstallPixels(new(converted->w, converted->h, SKColorType.Rgb888x, SKAlphaType.Opaque), converted->pixels, converted->pitch);
        var copy = view.Copy(SKColorType.Rgba8888);
        SDL_DestroySurface(converted);
        SDL_DestroySurface(drawn);
        return copy;
    }

    public void Dispose()
    {
        spares.DestroyAll(Destroy);
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void Destroy(nint texture) => SDL_DestroyTexture((SDL_Texture*)texture);

    private static Window? Open(int width, int height, SDL_WindowFlags flags)
    {
        NativeHeap.GiveBackLargeBlocks();
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) return null;
        var window = SDL_CreateWindow("Brasslock", width, height, flags);
        var renderer = window is null ? null : SDL_CreateRenderer(window, (byte*)null);
        return renderer is null ? null : new(window, renderer);
    }
}
