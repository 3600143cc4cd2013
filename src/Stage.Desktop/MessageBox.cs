using static SDL.SDL3;

namespace Stage.Desktop;

/// <summary>Tells the player, in a box that waits to be closed, what they would otherwise see only in a console.</summary>
public interface IMessageBox
{
    void Show(string title, string message);
}

/// <summary>
/// The system's own box. Where none can be shown, as without a display or with the offscreen driver, it returns at once
/// and shows nothing.
/// </summary>
public sealed unsafe class SystemMessageBox : IMessageBox
{
    public void Show(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
}
