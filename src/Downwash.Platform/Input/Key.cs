namespace Downwash.Platform;

/// <summary>The keys that can stand in for a finger on a control.</summary>
public enum Key
{
    None,
    Space,

    /// <summary>Either shift key, or the right mouse button.</summary>
    Shift,

    /// <summary>The open page's main button.</summary>
    Enter,
    Digit1,
    Digit2,
    Digit3,
    A,
    F,
    R,
    Z,
}
