namespace Downwash.Content;

/// <summary>The hour at which a level is fought, which sets its light and air.</summary>
public enum TimeOfDay
{
    Dawn,
    Morning,
    Noon,
    Sunset,
    Dusk,
    Night,
}
