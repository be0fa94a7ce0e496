using static SDL.SDL3;

namespace Brasslock.Desktop;

/// <summary>The real computer.</summary>
public sealed class SdlMachine : IMachine
{
    public bool OpenInBrowser(string address) => SDL_OpenURL(address);
}
