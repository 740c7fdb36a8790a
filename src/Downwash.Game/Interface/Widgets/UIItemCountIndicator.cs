namespace Downwash.Game;

/// <summary>A row of dots, of which so many are shown and one is marked.</summary>
public sealed class UIItemCountIndicator : Component
{
    public required List<TweenAlpha> items;

    public int TotalCount
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < items.Count; i++)
                items[i].SceneObject.Active = i < value;
        }
    } = 5;

    /// <summary>-1 marks none.</summary>
    public int SelectedIndex
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            for (int i = 0; i < items.Count; i++)
                items[i].State = i == value && i < TotalCount;
        }
    } = -1;
}
