/*
 * Opens one SDL camera and turns its newest frame into a texture on each poll. TryOpen makes the
 * feed or returns null, Poll refills one kept texture, and Dispose closes the camera, after which
 * the feed must not be polled.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brasslock.Desktop;

/// <summary>A camera's frames, which SDL converts to one size and layout.</summary>
internal sealed unsafe class SdlCameraFeed : ICameraFeed
{
    private readonly SDL_Camera* camera;
    private Texture? picture;

    private SdlCameraFeed(SDL_Camera* camera) => this.camera = camera;

    public bool IsPlaying => SDL_GetCameraPermissionState(camera) != SDL_CameraPermissionState.SDL_CAMERA_PERMISSION_STATE_DENIED;
    public float Rotation => 0;

    public static SdlCameraFeed? TryOpen(SDL_CameraID id)
    {
        var wanted = new SDL_CameraSpec { format = SDL_PIXELFORMAT_RGBA32, colorspace = SDL_Colorspace.SDL_COLORSPACE_SRGB, width = 1280, height = 720 };
        var camera = SDL_OpenCamera(id, &wanted);
        return camera is null ? null : new(camera);
    }

    public Texture? Poll()
    {
        var frame = SDL_AcquireCameraFrame(camera, null);
        // With no new frame ready the last picture is handed out again, which is null until a
        // first frame has come.
        if (frame is null) return picture;
        // A null picture has a null width, which differs from the frame's, so the first frame
        // allocates here too.
        if (picture?.Width != frame->w || picture.Height != frame->h) picture = new(new SKBitmap(Texture.Layout(frame->w, frame->h)));
        SDL_ConvertPixels(frame->w, frame->h, frame->format, frame->pixels, frame->pitch, SDL_PIXELFORMAT_RGBA32, picture.Bitmap!.GetPixels(), picture.Bitmap.RowBytes);
        // The pixels belong to SDL, so the frame goes back only once they are converted.
        SDL_ReleaseCameraFrame(camera, frame);
        picture.Touch();
        return picture;
    }

    public void Dispose() => SDL_CloseCamera(camera);
}
