/*
 * Setting State drives the indicator and both text tweens in one assignment, with textOff given
 * the opposite value.
 */
namespace Downwash.Game;

/// <summary>The look of a two-way switch.</summary>
public sealed class UISwitch : Component
{
    public required TweenPosition indicator;
    public required TweenMaterial textOn, textOff;

    public bool State
    {
        get;
        set => (field, indicator.State, textOn.State, textOff.State) = (value, value, value, !value);
    }
}
