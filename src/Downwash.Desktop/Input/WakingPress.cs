using SDL;

namespace Downwash.Desktop;

/// <summary>
/// Holds back the click or touch that brings a suspended game back, from its press to its release: the player
/// meant to come back, not to press whatever was under the pointer. The next one presses as usual.
/// </summary>
public sealed class WakingPress
{
    // Mouse buttons and fingers, each under its own id.
    private readonly List<(bool IsButton, ulong Id)> held = [];

    /// <summary>Whether the event is to reach no control. Every event is to be shown, in focus or not.</summary>
    /// <param name="isSuspended">Whether the game stands still as the event arrives.</param>
    public bool HoldsBack(in SDL_Event input, bool isSuspended) => input.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_FINGER_DOWN =>
            Begin(PresserOf(input), isSuspended),
        SDL_EventType.SDL_EVENT_FINGER_MOTION => held.Contains(PresserOf(input)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
            or SDL_EventType.SDL_EVENT_FINGER_UP
            or SDL_EventType.SDL_EVENT_FINGER_CANCELED => held.Remove(PresserOf(input)),
        _ => false,
    };

    private static (bool IsButton, ulong Id) PresserOf(in SDL_Event input) =>
        input.Type is SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
            ? (true, input.button.button)
            : (false, (ulong)input.tfinger.fingerID);

    // A release that never came must not hold back that of a later press.
    private bool Begin((bool IsButton, ulong Id) presser, bool isSuspended)
    {
        held.Remove(presser);
        if (isSuspended)
            held.Add(presser);
        return isSuspended;
    }
}
