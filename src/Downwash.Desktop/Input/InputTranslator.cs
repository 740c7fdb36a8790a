/*
 * Takes SDL events one at a time and passes them on as calls to Touch and Typing. Positions become
 * pixels counted from the bottom left. Keys and the right mouse button go through a shared table
 * from each physical source to the game key it pressed, which decides when that key is lifted.
 * While text is being typed, key presses feed the text and never enter the table.
 */
using SDL;

namespace Downwash.Desktop;

/// <summary>Turns the desktop's mouse, keys and touches into the fingers that the game knows.</summary>
internal sealed class InputTranslator(Window window)
{
    // No real key has this code, so the right mouse button is held under it.
    private const SDL_Scancode RIGHT_BUTTON = SDL_Scancode.SDL_SCANCODE_COUNT;

    // Several real keys stand for one of the game's, which is down for as long as any of them is.
    private readonly Dictionary<SDL_Scancode, Key> held = [];

    public void Translate(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Touch.Move(TouchInput.MOUSE, FromMouse(input.motion.x, input.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Touch.EndHover();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                TranslateButton(input.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Touch.TurnWheel(input.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Touch.Press((long)input.tfinger.fingerID, FromTouch(input.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Touch.Move((long)input.tfinger.fingerID, FromTouch(input.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                Touch.Lift((long)input.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Touch.Cancel((long)input.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Typing.Type(input.text.GetText());
                break;
            // This case must stand before the next, or typing would also press game keys. It takes
            // repeats too, so a held Backspace goes on deleting. Printable characters arrive as
            // text input events instead.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Typing.IsActive:
                if (EditingCharacterOf(input.key.key) is { } character)
                    Typing.Type([character]);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !input.key.repeat:
                Hold(input.key.scancode, KeyOf(input.key));
                break;
            // Handled during typing as well, so that a key held since before the typing began is
            // still lifted.
            case SDL_EventType.SDL_EVENT_KEY_UP:
                Release(input.key.scancode);
                break;
        }
    }

    /// <summary>
    /// With the table empty, a release that arrives later for one of these sources finds no entry
    /// and does nothing.
    /// </summary>
    public void LiftAll()
    {
        held.Clear();
        Touch.CancelAll();
    }

    // A letter goes by what is printed on its key; a digit by its place, as some layouts need shift for digits.
    private static Key KeyOf(in SDL_KeyboardEvent press) => (press.key, press.scancode) switch
    {
        (SDL_Keycode.SDLK_SPACE, _) => Key.Space,
        (SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT, _) => Key.Shift,
        (SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER, _) => Key.Enter,
        (SDL_Keycode.SDLK_A, _) => Key.A,
        (SDL_Keycode.SDLK_F, _) => Key.F,
        (SDL_Keycode.SDLK_R, _) => Key.R,
        (SDL_Keycode.SDLK_Z, _) => Key.Z,
        (_, SDL_Scancode.SDL_SCANCODE_1 or SDL_Scancode.SDL_SCANCODE_KP_1) => Key.Digit1,
        (_, SDL_Scancode.SDL_SCANCODE_2 or SDL_Scancode.SDL_SCANCODE_KP_2) => Key.Digit2,
        (_, SDL_Scancode.SDL_SCANCODE_3 or SDL_Scancode.SDL_SCANCODE_KP_3) => Key.Digit3,
        _ => Key.None,
    };

    /// <summary>
    /// Null means that the key has no editing character, and the press is dropped.
    /// </summary>
    private static char? EditingCharacterOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => TextInput.BACKSPACE,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => TextInput.ENTER,
        SDL_Keycode.SDLK_ESCAPE => TextInput.ESCAPE,
        _ => null,
    };

    /// <summary>
    /// SDL gives touches as shares of the window, from 0 to 1 and down from the top. On a screen of
    /// 1600 by 900, a touch at (0.25, 0.25) becomes (400, 675).
    /// </summary>
    private static Vector2 FromTouch(in SDL_TouchFingerEvent touch) => new Vector2(touch.x, 1 - touch.y) * Screen.Size;

    /// <summary>
    /// The mouse comes in desktop units, so it is scaled before the flip. At a density of 2 and a
    /// height of 1800 pixels, (100, 50) becomes (200, 1700).
    /// </summary>
    private Vector2 FromMouse(float x, float y) =>
        new(x * window.PixelDensity, Screen.Size.Y - y * window.PixelDensity);

    private void TranslateButton(in SDL_MouseButtonEvent click)
    {
        switch (click.Button, (bool)click.down)
        {
            case (SDLButton.SDL_BUTTON_LEFT, true):
                Touch.Press(TouchInput.MOUSE, FromMouse(click.x, click.y));
                break;
            case (SDLButton.SDL_BUTTON_LEFT, false):
                Touch.Lift(TouchInput.MOUSE);
                break;
            case (SDLButton.SDL_BUTTON_RIGHT, true):
                Hold(RIGHT_BUTTON, Key.Shift);
                break;
            case (SDLButton.SDL_BUTTON_RIGHT, false):
                Release(RIGHT_BUTTON);
                break;
        }
    }

    /// <summary>
    /// A source that is already held is not pressed twice, and a key without a meaning in the game
    /// is not recorded.
    /// </summary>
    private void Hold(SDL_Scancode source, Key key)
    {
        if (key != Key.None && held.TryAdd(source, key))
            Touch.PressKey(key);
    }

    private void Release(SDL_Scancode source)
    {
        // The entry goes first, so the search sees only the other sources. With both Shift keys
        // down, letting go of one finds Shift still in the table and lifts nothing; the second
        // lifts it. The key is the one recorded at the press, whatever the release event says.
        if (held.Remove(source, out var key) && !held.ContainsValue(key))
            Touch.LiftKey(key);
    }
}
