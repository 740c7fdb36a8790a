namespace Downwash.Game;

/// <summary>How the fragments of a building break. Each pair is a range from X to Y.</summary>
public sealed class DestructData
{
    /// <summary>Hit points of each fragment; 0 or less breaks it at once.</summary>
    public int maxHp = 100;

    public Vector2 mass = new(10, 20);

    /// <summary>The number of extra pieces that a breaking fragment makes.</summary>
    public Int2 breakCount = new(1, 3);

    /// <summary>A piece's share of its fragment's size, drawn for each axis.</summary>
    public Vector2 breakScale = new(0.2f, 0.5f);
}
