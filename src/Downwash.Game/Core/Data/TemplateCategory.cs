namespace Downwash.Game;

/// <summary>The templates that belong to no one unit or screen.</summary>
public sealed class TemplateCategory
{
    public Template? infantryBloodFxTemplate;

    /// <summary>The fire on a wreck.</summary>
    public Template? vehicleFireFxTemplate;

    /// <summary>A launched flare.</summary>
    public Template? flareDummyTemplate;

    public Template? consoleTemplate;
}
