namespace Downwash.Platform;

/// <summary>
/// Shares out work on many items among the threads that help the main one, while they are awake. The work for an item
/// may change that item alone, and may only read what nothing changes meanwhile: a transform is peeked at rather than
/// read, since reading one that is stale writes to it.
/// </summary>
public static class SideBySide
{
    /// <summary>Runs the work for the items from 0 to the count, a range of them at a time.</summary>
    /// <param name="perBatch">The fewest items worth a thread of their own.</param>
    /// <param name="work">
    /// Called with the first item of a range and the one after its last. It should be kept, not made for each call.
    /// </param>
    public static void For(int count, int perBatch, Action<int, int> work) => Workers.Share(count, perBatch, work);
}
