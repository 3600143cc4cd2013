using SDL;
using static SDL.SDL3;

namespace Stage.Desktop;

/// <summary>Moves the window's events into a world's input queue, in order and without losing one.</summary>
internal sealed unsafe class EventPump(GameWindow window, InputQueue input)
{
    private static readonly Vector2 OffScreen = new(-1, -1);

    private readonly HashSet<PointerButton> held = [];
    private bool hasFocus;

    public bool WasClosed { get; private set; }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Take(next);
    }

    private void Take(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                WasClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(window.ToPixels(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when held.Count == 0:
                input.MovePointer(OffScreen);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                TakeButton(next.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when next.wheel.integer_y != 0:
                // Whole notches only: a touchpad sends hundreds of slivers a second, and each would take a frame of its own.
                input.TurnWheel(next.wheel.integer_y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                TakeKey(next.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(next.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                TakeFocus(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
        }
    }

    private void TakeButton(in SDL_MouseButtonEvent click)
    {
        if (click.Button is not (SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT))
            return;

        var button = click.Button == SDLButton.SDL_BUTTON_LEFT ? PointerButton.Primary : PointerButton.Secondary;
        input.MovePointer(window.ToPixels(click.x, click.y));

        // After a release that it missed, SDL takes the button for held and keeps the next press to itself.
        if (click.down)
            held.Add(button);
        else if (!held.Remove(button) && hasFocus)
            input.SetButton(button, true);
        input.SetButton(button, click.down);
    }

    /// <summary>Another window would get a held button's release, so it is let go off screen, where it clicks nothing.</summary>
    private void TakeFocus(bool focused)
    {
        input.SetFocus(hasFocus = focused);
        if (focused || held.Count == 0)
            return;

        input.MovePointer(OffScreen);
        foreach (var button in held)
            input.SetButton(button, false);
        held.Clear();
    }

    private void TakeKey(in SDL_KeyboardEvent stroke)
    {
        if (ToKey(stroke.key) is not { } key)
            return;

        // A held backspace goes on deleting; any other key is pressed once however long it is held.
        if (stroke.repeat && key == Key.Backspace)
            input.SetKey(key, false);
        input.SetKey(key, stroke.down);
    }

    private static Key? ToKey(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z =>
            Enum.TryParse([(char)code], ignoreCase: true, out Key letter) ? letter : null,
        SDL_Keycode.SDLK_LEFT => Key.LeftArrow,
        SDL_Keycode.SDLK_RIGHT => Key.RightArrow,
        SDL_Keycode.SDLK_UP => Key.UpArrow,
        SDL_Keycode.SDLK_DOWN => Key.DownArrow,
        SDL_Keycode.SDLK_LSHIFT => Key.LeftShift,
        SDL_Keycode.SDLK_RSHIFT => Key.RightShift,
        SDL_Keycode.SDLK_LCTRL => Key.LeftControl,
        SDL_Keycode.SDLK_RCTRL => Key.RightControl,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        _ => null,
    };
}
