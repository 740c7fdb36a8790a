namespace Downwash.Game;

/// <summary>A dot that shows while the profile has a new-item mark of its name.</summary>
public sealed class UINewItemIndicator : Component
{
    public required Image icon;

    public string ItemName { get; set; } = "";

    public void Clear() => DataManager.PlayerData.ClearNewItem(ItemName);

    protected override void OnBeforeDraw() => icon.Enabled = DataManager.PlayerData.HasNewItem(ItemName);
}
