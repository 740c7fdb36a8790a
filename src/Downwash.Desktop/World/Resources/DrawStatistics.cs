namespace Downwash.Desktop;

/// <summary>How much one frame of the world asked of the graphics card.</summary>
public readonly record struct DrawStatistics(int DrawCalls, int Triangles);
