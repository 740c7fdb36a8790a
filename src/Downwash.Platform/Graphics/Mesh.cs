namespace Downwash.Platform;

/// <summary>How a face answers to light.</summary>
public enum Finish : byte
{
    Matte,

    /// <summary>Mirrors the sky and glints: canopies, glass, polished floors.</summary>
    Glossy,

    /// <summary>Shines in its own colour whatever the light: lamps, lit windows, embers.</summary>
    Glow,
}

/// <summary>A flat triangle of one colour. It is seen only from the side on which its corners run clockwise.</summary>
public readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, Color Color, Finish Finish = Finish.Matte)
{
    /// <summary>Points out of the side that is seen.</summary>
    public Vector3 Normal
    {
        get
        {
            // Not Normalized, which would take a face of a few square millimetres for one without area.
            var across = Vector3.Cross(B - A, C - A);
            return across.Length() is var length and > 0 ? across / length : Vector3.Up;
        }
    }
}

/// <summary>A flat-shaded shape. It never changes, so any number of renderers, runs and threads may share it.</summary>
public sealed class Mesh
{
    private readonly Face[] faces;

    public Mesh(IEnumerable<Face> faces)
    {
        this.faces = [.. faces];
        if (this.faces.Length == 0)
            return;

        Vector3 min = this.faces[0].A, max = min;
        foreach (var face in this.faces)
        {
            min = Vector3.Min(Vector3.Min(min, face.A), Vector3.Min(face.B, face.C));
            max = Vector3.Max(Vector3.Max(max, face.A), Vector3.Max(face.B, face.C));
        }

        Bounds = Bounds.Between(min, max);
    }

    public ReadOnlySpan<Face> Faces => faces;

    public Bounds Bounds { get; }
}
