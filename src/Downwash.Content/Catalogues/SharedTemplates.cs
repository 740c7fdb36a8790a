namespace Downwash.Content;

/// <summary>The templates that belong to no one unit or screen.</summary>
public static class SharedTemplates
{
    public static TemplateCategory Category { get; } = new()
    {
        infantryBloodFxTemplate = Blasts.Blood,
        vehicleFireFxTemplate = Burning.WreckFire,
        flareDummyTemplate = Burning.Decoy,
        consoleTemplate = ConsoleScreen.Template,
    };
}
