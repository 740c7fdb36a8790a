namespace Downwash.Platform;

/// <summary>One step of a <see cref="Drawing"/>, as the renderer replays it.</summary>
public abstract record Mark;

public sealed record FillMark(Figure Figure, Ink Ink) : Mark;

public sealed record StrokeMark(Figure Figure, Ink Ink, float Width, bool Rounded) : Mark;

public sealed record EraseMark(Figure Figure) : Mark;

public sealed record TextMark(TextLayout Layout, Vector2 Origin, FontWeight Weight, Color Color) : Mark;

public sealed record FacetsMark(List<(Vector2 A, Vector2 B, Vector2 C, Color Color)> Triangles) : Mark;
