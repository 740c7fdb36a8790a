namespace Downwash.Content;

/// <summary>Which canvas covers which. The menu and the HUD lie beneath them all, at 0.</summary>
public static class CanvasOrder
{
    public const int LOADING = 10;
    public const int CONSOLE = 20;
    public const int VIDEO = 30;
}
