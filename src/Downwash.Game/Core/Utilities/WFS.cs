/*
 * Builds its waits once, when the class is first used, and shares them with all callers, which
 * saves making a new one at each pause.
 */
namespace Downwash.Game;

/// <summary>Waits of game time, named for their seconds. A leading zero stands for "nought point".</summary>
public static class WFS
{
    /// <summary>
    /// The zero alone marks a fraction: _05 is half a second, _5 is five and _50 is fifty, so
    /// dropping it makes a wait ten times longer.
    /// </summary>
    public static readonly Wait _02 = Wait.Seconds(0.2f);
    public static readonly Wait _05 = Wait.Seconds(0.5f);
    public static readonly Wait _07 = Wait.Seconds(0.7f);
    public static readonly Wait _1 = Wait.Seconds(1);
    public static readonly Wait _2 = Wait.Seconds(2);
    public static readonly Wait _3 = Wait.Seconds(3);
    public static readonly Wait _4 = Wait.Seconds(4);
    public static readonly Wait _5 = Wait.Seconds(5);
    public static readonly Wait _6 = Wait.Seconds(6);
    public static readonly Wait _7 = Wait.Seconds(7);
    public static readonly Wait _8 = Wait.Seconds(8);
    public static readonly Wait _10 = Wait.Seconds(10);
    public static readonly Wait _20 = Wait.Seconds(20);
    public static readonly Wait _30 = Wait.Seconds(30);
    public static readonly Wait _40 = Wait.Seconds(40);
    public static readonly Wait _50 = Wait.Seconds(50);
}
