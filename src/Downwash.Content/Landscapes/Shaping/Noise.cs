namespace Downwash.Content;

/// <summary>Smooth random patterns over the map, from 0 to 1. Sizes are the metres from one bump to the next.</summary>
internal readonly struct Noise(int seed)
{
    /// <summary>A pattern that is unrelated to this one and to its other layers.</summary>
    public Noise Layer(int layer) => new(seed * 31 + layer);

    /// <summary>An unrelated number for each pair of whole numbers.</summary>
    public float At(int x, int z)
    {
        uint mixed = (uint)(x * 374761393 + z * 668265263 + seed * 1442695041);
        mixed = (mixed ^ mixed >> 13) * 1274126177;
        return ((mixed ^ mixed >> 16) & ushort.MaxValue) / (float)ushort.MaxValue;
    }

    public float Smooth(Vector2 place, float size) => Smooth(place.X / size, place.Y / size);

    /// <summary>Bumps with smaller bumps on them. Most values lie between 0.3 and 0.7.</summary>
    public float Rough(Vector2 place, float size)
    {
        // Each finer pattern lies askew, which hides the lattice.
        float x = place.X / size, z = place.Y / size;
        return Smooth(x, z) * 0.55f
            + Smooth(1.7f * x + 1.3f * z + 5.2f, 1.7f * z - 1.3f * x) * 0.3f
            + Smooth(4.1f * x - 1.2f * z, 4.1f * z + 1.2f * x + 9.7f) * 0.15f;
    }

    /// <summary>Sharp crests with broad hollows between them.</summary>
    public float Ridged(Vector2 place, float size)
    {
        float crest = 1 - MathF.Abs(2 * Rough(place, size) - 1);
        return crest * crest;
    }

    /// <summary>Lone summits with spurs running down from them.</summary>
    public float Peaks(Vector2 place, float size)
    {
        var askew = new Vector2(0.8f * place.X + 0.6f * place.Y, 0.8f * place.Y - 0.6f * place.X);
        float range = 1 - MathF.Abs(2 * Smooth(askew, size) - 1);
        return range * range * (0.35f + 0.4f * Smooth(place, size * 0.45f) + 0.3f * Ridged(place, size * 0.4f));
    }

    private float Smooth(float x, float z)
    {
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(z);
        float u = x - column, v = z - row;
        (u, v) = (u * u * (3 - 2 * u), v * v * (3 - 2 * v));
        return float.Lerp(
            float.Lerp(At(column, row), At(column + 1, row), u),
            float.Lerp(At(column, row + 1), At(column + 1, row + 1), u),
            v);
    }
}
