namespace Downwash.Game;

/// <summary>The radio messages that are asked for by key.</summary>
public sealed class RadioCategory
{
    public List<RadioData> radioDataList = [];
    public Dictionary<string, RadioData> radioDataDictionary = [];

    public RadioData? this[string key] => radioDataDictionary.GetValueOrDefault(key);
}
