namespace Downwash.Content;

/// <summary>
/// Gathers painted, flat-shaded faces into a mesh. Every call returns the builder, so that a model reads as a list of
/// its parts; <see cref="Solids"/> has the ready-made ones. Models face +z with y up, in metres and degrees.
/// </summary>
public sealed class MeshBuilder
{
    // A face whose normal's squared length is below this has no direction to speak of.
    private const float SLIVER = 1e-14f;

    private readonly List<Face> faces = [];
    private Matrix4x4 frame = Matrix4x4.Identity;
    private bool isMirrored;

    public int TriangleCount => faces.Count;

    public Mesh Build() => new(faces);

    /// <summary>One face, whose corners run clockwise when seen from its front.</summary>
    public MeshBuilder Triangle(Coat coat, Vector3 a, Vector3 b, Vector3 c)
    {
        (a, b, c) = (Vector3.Transform(a, frame), Vector3.Transform(b, frame), Vector3.Transform(c, frame));
        if (isMirrored)
            (b, c) = (c, b);

        if (Vector3.Cross(b - a, c - a).LengthSquared() >= SLIVER)
            faces.Add(new Face(a, b, c, coat.Color, coat.Finish));
        return this;
    }

    /// <summary>One face, whose corners run clockwise when seen from its front.</summary>
    public MeshBuilder Quad(Coat coat, Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        Triangle(coat, a, b, c).Triangle(coat, a, c, d);

    /// <summary>A flat outline without thickness that shows from both sides: a fin, a flag, a leaf.</summary>
    public MeshBuilder Sheet(Coat coat, params Vector3[] outline)
    {
        foreach (var (a, b, c) in Polygons.Fill(outline))
            Triangle(coat, a, b, c).Triangle(coat, a, c, b);
        return this;
    }

    /// <summary>
    /// A closed solid skinned over cross-sections, such as those of <see cref="Section"/>. All have the same number of
    /// corners and run round the same way, whichever that is.
    /// </summary>
    public MeshBuilder Loft(Coat coat, params Vector3[][] sections) => Loft((_, _) => coat, sections);

    /// <summary>A loft with bands, panes or a belly in other coats.</summary>
    /// <param name="coatOf">
    /// Gives the coat of the panel that starts at a section and at a corner, both counted from 0. Each end takes the
    /// coat of the first panel beside it.
    /// </param>
    public MeshBuilder Loft(Func<int, int, Coat> coatOf, params Vector3[][] sections)
    {
        int corners = sections[0].Length;
        if (sections.Length < 2 || sections.Any(section => section.Length != corners))
            throw new ArgumentException("A loft needs two or more sections with equally many corners.");

        List<(Triangle Face, Coat Coat)> skin =
        [
            .. Polygons.Fill(sections[0]).Select(face => (face.Reversed, coatOf(0, 0))),
            .. Polygons.Fill(sections[^1]).Select(face => (face, coatOf(sections.Length - 2, 0))),
        ];
        for (int band = 0; band < sections.Length - 1; band++)
        {
            var (near, far) = (sections[band], sections[band + 1]);
            for (int corner = 0; corner < corners; corner++)
            {
                int next = (corner + 1) % corners;
                skin.Add((new Triangle(near[corner], near[next], far[next]), coatOf(band, corner)));
                skin.Add((new Triangle(near[corner], far[next], far[corner]), coatOf(band, corner)));
            }
        }

        // A skin that encloses a negative volume is inside out.
        bool isInsideOut = skin.Sum(each => Vector3.Dot(each.Face.A - sections[0][0], each.Face.Normal)) < 0;
        foreach (var (face, coat) in skin)
        {
            var (a, b, c) = isInsideOut ? face.Reversed : face;
            Triangle(coat, a, b, c);
        }

        return this;
    }

    /// <summary>Adds parts that a method of their own describes.</summary>
    public MeshBuilder With(Action<MeshBuilder> parts)
    {
        parts(this);
        return this;
    }

    /// <summary>Adds parts in a frame of their own, which is scaled, turned and then moved. Frames nest.</summary>
    public MeshBuilder At(
        Vector3 position, Action<MeshBuilder> parts, float pitch = 0, float yaw = 0, float roll = 0, float scale = 1) =>
        Within(
            Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pitch, yaw, roll))
            * Matrix4x4.CreateTranslation(position),
            parts);

    /// <summary>Adds parts enlarged about the origin.</summary>
    public MeshBuilder Scaled(float scale, Action<MeshBuilder> parts) => Scaled(new Vector3(scale), parts);

    /// <summary>Adds parts stretched about the origin.</summary>
    public MeshBuilder Scaled(Vector3 scale, Action<MeshBuilder> parts) => Within(Matrix4x4.CreateScale(scale), parts);

    /// <summary>Adds parts as they are given, and again with left and right exchanged.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> parts) => With(parts).Scaled(new Vector3(-1, 1, 1), parts);

    /// <summary>Adds parts a number of times, each a step further than the last.</summary>
    public MeshBuilder Row(int count, Vector3 step, Action<MeshBuilder> parts)
    {
        for (int i = 0; i < count; i++)
            Within(Matrix4x4.CreateTranslation(step * i), parts);
        return this;
    }

    /// <summary>Adds parts a number of times, evenly turned about an axis through the origin.</summary>
    public MeshBuilder Around(Vector3 axis, int count, Action<MeshBuilder> parts)
    {
        for (int i = 0; i < count; i++)
            Within(Matrix4x4.CreateFromAxisAngle(axis, i * MathF.Tau / count), parts);
        return this;
    }

    private MeshBuilder Within(Matrix4x4 inner, Action<MeshBuilder> parts)
    {
        var outer = (frame, isMirrored);
        frame = inner * frame;
        isMirrored = frame.GetDeterminant() < 0;
        parts(this);
        (frame, isMirrored) = outer;
        return this;
    }
}
