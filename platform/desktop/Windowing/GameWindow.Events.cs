/*
 * Turns SDL's events into the game's own input. ReadEvents empties SDL's queue once per call, and
 * Translate maps each event or drops it by returning null. Pointer positions go through ToScreen,
 * which undoes the letterboxing, and Button remembers between calls whether a press is under way.
 */
using SDL;
using static SDL.SDL3;

namespace LowTide.Desktop;

public sealed unsafe partial class GameWindow
{
    /// <summary>
    /// True from a left press that the game was told of until its release.
    /// </summary>
    bool _pressed;

    public bool CloseRequested { get; private set; }

    /// <summary>Passes on every event since the last call, so that a click shorter than a frame still counts.</summary>
    public void ReadEvents(Queue<InputEvent> input)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Once set, this stays set, whatever events follow.
            CloseRequested |= next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED;
            if (Translate(next) is { } known) input.Enqueue(known);
        }
    }

    /// <summary>
    /// SDL numbers letters by their lower-case characters and Key by the upper-case ones, so 97
    /// becomes 65. Translate drops whatever gives None.
    /// </summary>
    static Key KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => (Key)char.ToUpperInvariant((char)code),
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_LCTRL => Key.LeftControl,
        _ => Key.None,
    };

    InputEvent? Translate(SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP => Button(e.button),
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new(InputKind.PointerMove, ToScreen(e.motion.x, e.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new(InputKind.Wheel, ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), new(e.wheel.x, e.wheel.y)),
        SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key.key) is var key and not Key.None =>
            new(e.key.down ? InputKind.KeyDown : InputKind.KeyUp, Key: key),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new(InputKind.Text, Text: e.text.GetText()),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED => new(InputKind.FocusGained),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST => new(InputKind.FocusLost),
        _ => null,
    };

    // A press on the bars is none of the game's business, and neither is its release.
    InputEvent? Button(SDL_MouseButtonEvent button)
    {
        var point = ToScreen(button.x, button.y);
        var pressed = button.down && new Rect(Vector2.Zero, _screen).Contains(point);
        // A press on the bars leaves both values false, so it and its release are dropped. A press
        // on the screen that is let go over the bars still gives PointerUp, with a point outside
        // the screen.
        if (button.Button != SDLButton.SDL_BUTTON_LEFT || pressed == _pressed) return null;
        _pressed = pressed;
        return new(pressed ? InputKind.PointerDown : InputKind.PointerUp, point);
    }

    Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(_window, &width, &height);
        // Half a unit aims at the middle of the pixel. For a 100 by 200 screen in a 400 by 400
        // window, (100, 399) becomes (0.25, 0.25), next to the bottom left corner.
        return Letterbox.ToScreen(new(x + 0.5f, y + 0.5f), _screen, new(width, height));
    }
}
