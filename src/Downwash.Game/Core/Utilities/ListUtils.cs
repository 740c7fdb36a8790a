namespace Downwash.Game;

/// <summary>Random picks and shuffles.</summary>
public static class ListUtils
{
    /// <summary>Any one element, or the default value when there is none.</summary>
    /// <param name="source">The generator to draw from, when it is not that of the rules.</param>
    public static T? Random<T>(this IReadOnlyList<T>? list, RandomSource? source = null) =>
        list is { Count: > 0 } ? list[(source ?? Rng).Index(list.Count)] : default;

    /// <summary>Shuffles in place. The draws are cosmetic, so the order must not decide a fight.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            int other = CosmeticRng.Index(last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }
}
