/*
 * Reaches the browser, gamepad and cameras through SDL. Each of the two subsystems starts on first
 * use and its result is kept, so a failed start is not tried again. The opened gamepad is held
 * between rumbles, while cameras are listed afresh on each call.
 */
using SDL;
using static SDL.SDL3;

namespace Brasslock.Desktop;

/// <summary>The real computer. Gamepads and cameras are left alone until they are first wanted.</summary>
public sealed unsafe class SdlMachine : IMachine
{
    private readonly Lazy<bool> gamepadsReady = new(() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD));
    private readonly Lazy<bool> camerasReady = new(() =>
    {
        bool ready = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA);
        Log.Info(ready ? $"Cameras: looked for with the {SDL_GetCurrentCameraDriver()} driver" : $"Cameras: none can be had: {SDL_GetError()}");
        return ready;
    });
    private SDL_Gamepad* gamepad;

    public bool OpenInBrowser(string address) => SDL_OpenURL(address);

    public bool Rumble()
    {
        if (!gamepadsReady.Value) return false;
        // An unplugged gamepad is closed and forgotten first, so that the next step can open
        // another in the same call.
        if (gamepad is not null && !SDL_GamepadConnected(gamepad))
        {
            SDL_CloseGamepad(gamepad);
            gamepad = null;
        }
        if (gamepad is null && SDL_HasGamepad())
        {
            using var connected = SDL_GetGamepads();
            if (connected?.Count > 0) gamepad = SDL_OpenGamepad(connected[0]);
        }
        // The low motor runs at 0xc000 of 0xffff, about 75%, and the high one at full strength,
        // for 70 milliseconds.
        return gamepad is not null && SDL_RumbleGamepad(gamepad, 0xc000, 0xffff, 70);
    }

    /// <summary>A webcam seldom says which way it faces; the first one is taken to face the player.</summary>
    public IReadOnlyList<CameraDevice> List() =>
    [
        .. CameraIds().Select((id, index) => new CameraDevice(SDL_GetCameraName(id) ?? "", SDL_GetCameraPosition(id) switch
        {
            SDL_CameraPosition.SDL_CAMERA_POSITION_UNKNOWN => index == 0,
            var position => position == SDL_CameraPosition.SDL_CAMERA_POSITION_FRONT_FACING,
        })),
    ];

    /// <summary>
    /// The query is lazy, so only the first camera of that name is opened; the result is null when
    /// none matches or it fails to open.
    /// </summary>
    public ICameraFeed? Open(string name) => CameraIds().Where(id => SDL_GetCameraName(id) == name).Select(SdlCameraFeed.TryOpen).FirstOrDefault();

    private List<SDL_CameraID> CameraIds()
    {
        // Without a camera subsystem the array is null and the list empty. The ids are copied out
        // before the array is freed.
        using var found = camerasReady.Value ? SDL_GetCameras() : null;
        return [.. Enumerable.Range(0, found?.Count ?? 0).Select(index => found![index])];
    }
}
