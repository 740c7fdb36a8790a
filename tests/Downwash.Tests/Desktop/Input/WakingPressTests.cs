using Downwash.Desktop;
using SDL;

namespace Downwash.Tests;

/// <summary>The click or touch that brings a suspended game back presses nothing, and the next one presses.</summary>
public sealed class WakingPressTests
{
    // A step is a button pressed (B) or released (b), or a finger put down (F), moved (M), lifted (f) or cancelled
    // (C), with its number; "!" marks one that comes while the game is suspended. The expected letters say which
    // steps are held back (x) and which pass (.).
    [Theory]
    [InlineData("B1! b1 B1 b1", "xx..")]
    [InlineData("B1! b1! B1 b1", "xx..")]
    [InlineData("B1! B3 b3 b1", "x..x")]
    [InlineData("B3! b3 B1 b1", "xx..")]
    [InlineData("F5! M5 f5 F6 M6 f6", "xxx...")]
    [InlineData("F5! C5 F5 M5 f5", "xx...")]
    [InlineData("F5! F6 M6 M5 f6 f5", "x..x.x")]
    [InlineData("B1 F5 M5 b1 f5", ".....")]

    // A release that never came holds back no later one.
    [InlineData("B1! B1 b1", "x..")]
    [InlineData("F5! F5 f5", "x..")]
    public void Only_the_presses_that_end_a_suspension_are_held_back_until_their_release(string steps, string expected)
    {
        var waking = new WakingPress();

        string heldBack = string.Concat(steps.Split(' ').Select(step =>
            waking.HoldsBack(Event(step), isSuspended: step.EndsWith('!')) ? 'x' : '.'));

        Assert.Equal(expected, heldBack);
    }

    private static SDL_Event Event(string step)
    {
        var type = step[0] switch
        {
            'B' => SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN,
            'b' => SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP,
            'F' => SDL_EventType.SDL_EVENT_FINGER_DOWN,
            'M' => SDL_EventType.SDL_EVENT_FINGER_MOTION,
            'f' => SDL_EventType.SDL_EVENT_FINGER_UP,
            _ => SDL_EventType.SDL_EVENT_FINGER_CANCELED,
        };
        byte number = (byte)(step[1] - '0');
        var input = new SDL_Event { type = (uint)type };
        if (step[0] is 'B' or 'b')
            input.button.button = number;
        else
            input.tfinger.fingerID = (SDL_FingerID)number;
        return input;
    }
}
