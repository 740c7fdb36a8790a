namespace Downwash.Game;

/// <summary>The player's level and how far it is to the next, read afresh each time it is shown.</summary>
public sealed class UIPlayerLevel : Component
{
    public required Image fillPercent;
    public required Label textLevel;

    public float Percent
    {
        get;
        set => field = fillPercent.FillAmount = value;
    }

    public int Level
    {
        get;
        set => textLevel.SetNumber(field = value);
    }

    protected override void OnEnable() =>
        (Percent, Level) = (DataManager.PlayerData.ExpPercent, DataManager.PlayerData.expLevel);
}
