namespace Downwash.Platform;

/// <summary>Stands where an analytics service would: events go to the log, and never leave the machine.</summary>
public sealed class Analytics
{
    public void Send(string eventName, params IEnumerable<(string Name, object Value)> parameters)
    {
        var pairs = parameters.Select(each => $"{each.Name}: {each.Value}");
        Log.Info($"Analytics: {eventName} ({string.Join(", ", pairs)})");
    }
}
