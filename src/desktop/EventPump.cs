/*
 * Drains SDL's event queue once per turn of the game loop and posts what counts to Input. Pump
 * sorts the events, and OnButton and OnKey decide which clicks and strokes matter. Two things
 * bypass Input: a request to quit sets WindowWasClosed, which the loop in DesktopGame reads, and
 * F11 acts on the window itself.
 */
using SDL;
using static SDL.SDL3;

namespace Brasslock.Desktop;

/// <summary>Moves the window's events into the game's input queue. SDL reports the first touch as the mouse.</summary>
public sealed unsafe class EventPump(Window window)
{
    /// <summary>
    /// Keys listed here are posted both pressed and released; OnKey treats the others as shortcuts
    /// or ignores them.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_SPACE] = Key.Space,
        [SDL_Keycode.SDLK_R] = Key.R,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_UP] = Key.Up,
        [SDL_Keycode.SDLK_DOWN] = Key.Down,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
    };

    public bool WindowWasClosed { get; private set; }

    /// <summary>Tells whether there were any.</summary>
    public bool Pump()
    {
        bool any = false;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Events that no case handles count too, and the answer makes IdleThrottle draw at its
            // full rate again.
            any = true;
            switch ((SDL_EventType)next.type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    WindowWasClosed = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    // A release made while another window has the focus may not arrive here, so
                    // everything held is let go now.
                    Input.PostReleaseAll();
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    Input.PostMove(window.ToScreen(next.motion.x, next.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                    OnButton(next.button);
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                    OnKey(next.key);
                    break;
                case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                    Input.PostText(next.text.GetText() ?? "");
                    break;
            }
        }
        return any;
    }

    private void OnButton(SDL_MouseButtonEvent click)
    {
        if (click.Button == SDLButton.SDL_BUTTON_RIGHT && click.down) Input.PostJolt();
        if (click.Button != SDLButton.SDL_BUTTON_LEFT) return;
        // The move goes first, so that the press or release counts at the place of the click and
        // not at the last reported motion.
        Input.PostMove(window.ToScreen(click.x, click.y));
        Input.PostFinger(click.down);
    }

    private void OnKey(SDL_KeyboardEvent stroke)
    {
        // Held Space posts one press and one release; held Left posts a further press for each
        // repeat.
        if (Keys.TryGetValue(stroke.key, out var key))
        {
            // Only the keys that edit text repeat while held.
            if (!stroke.repeat || key is Key.Backspace or Key.Delete or Key.Left or Key.Right) Input.PostKey(key, stroke.down);
        }
        else if (stroke.down && !stroke.repeat)
        {
            if (stroke.key == SDL_Keycode.SDLK_S) Input.PostJolt();
            if (stroke.key == SDL_Keycode.SDLK_F11) window.SetFullscreen(!window.IsFullscreen);
        }
    }
}
