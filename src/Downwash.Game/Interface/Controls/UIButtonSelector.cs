namespace Downwash.Game;

/// <summary>A control that steps to the next of its values with each click, and emits it.</summary>
public sealed class UIButtonSelector : UIControl
{
    public required Label textValue;
    public required UIItemCountIndicator itemCountIndicator;

    /// <summary>At least one.</summary>
    public required List<string> values;

    /// <summary>It wraps round at both ends. Writing it emits nothing.</summary>
    public int Index
    {
        get;
        set
        {
            itemCountIndicator.SelectedIndex = field = (value % values.Count + values.Count) % values.Count;
            textValue.Text = Value.ToUpperInvariant();
        }
    }

    /// <summary>Writing one that is not among the values changes nothing.</summary>
    public string Value
    {
        get => values[Index];
        set
        {
            if (values.Contains(value))
                Index = values.IndexOf(value);
        }
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        Index++;
        Announce(Value);
    }

    protected override void OnCreate() => itemCountIndicator.TotalCount = values.Count;
}
