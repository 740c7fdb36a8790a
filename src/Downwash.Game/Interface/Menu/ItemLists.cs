namespace Downwash.Game;

/// <summary>Shows a list of records in a list of items that were laid out beforehand.</summary>
internal static class ItemLists
{
    /// <summary>
    /// Switches on an item for each record and gives it that record and its index. The rest are switched off.
    /// </summary>
    public static void Fill<TItem, TRecord>(
        this List<TItem> items, List<TRecord> records, Action<TItem, TRecord, int> show)
        where TItem : Component
    {
        foreach (var (index, item) in items.Index())
        {
            item.SceneObject.Active = index < records.Count;
            if (index < records.Count)
                show(item, records[index], index);
        }
    }
}
