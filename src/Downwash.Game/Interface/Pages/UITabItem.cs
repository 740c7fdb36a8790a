namespace Downwash.Game;

/// <summary>One tab of a strip. Its object's name is the tab's.</summary>
public sealed class UITabItem : Component
{
    /// <summary>The tweens on the caption and on the icon are in while the tab is chosen.</summary>
    public Label? text;

    public Image? icon;
    public required TweenAlpha highlight;
    public UINewItemIndicator? newItemIndicator;

    public string Name
    {
        get => SceneObject.Name;
        set
        {
            SceneObject.Name = value;
            text?.Text = value.ToUpperInvariant();
        }
    }

    public bool IsSelected
    {
        get;
        set
        {
            field = highlight.State = value;
            text?.SetTweens(value);
            icon?.SetTweens(value);
            if (value)
                newItemIndicator?.Clear();
        }
    }

    public void OnDown() => GetInParents<UITabArea>()?.SelectTab(Name);

    protected override void OnCreate() => newItemIndicator?.ItemName = Name.ToLowerInvariant();
}
