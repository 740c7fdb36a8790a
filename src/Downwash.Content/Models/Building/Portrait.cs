namespace Downwash.Content;

/// <summary>Draws models as flat pictures, so that an icon shows the very thing that it stands for.</summary>
public static class Portrait
{
    private static readonly Vector3 light = new Vector3(-0.4f, 0.75f, -0.55f).Normalized;

    /// <summary>The parts seen from the front right and a little above, as large as fits.</summary>
    public static Picture Of(IEnumerable<(Mesh Mesh, Vector3 At)> parts, float width, float height, float yaw = 118) =>
        new(width, height, sheet =>
        {
            var turn = Quaternion.Euler(-14, 0, 0) * Quaternion.Euler(0, yaw, 0);
            List<Face> seen =
                [.. parts.SelectMany(part => Turned(part.Mesh, part.At, turn)).Where(face => face.Normal.Z < 0)];

            var corners = seen.SelectMany(face => new[] { face.A.XY, face.B.XY, face.C.XY }).ToList();
            var frame = Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
            float scale = 0.96f * MathF.Min(width / frame.Width, height / frame.Height);

            foreach (var face in seen.SelectMany(face => Split(face, 14 / scale))
                .OrderByDescending(face => (face.A + face.B + face.C).Z))
            {
                sheet.Facet(Lit(face), Place(face.A), Place(face.B), Place(face.C));
            }

            Vector2 Place(Vector3 corner) => (corner.XY - frame.Center) * scale;
        });

    private static IEnumerable<Face> Turned(Mesh mesh, Vector3 at, Quaternion turn) => mesh.Faces.ToArray()
        .Select(face => face with { A = turn * (face.A + at), B = turn * (face.B + at), C = turn * (face.C + at) });

    /// <summary>
    /// Cuts a face into short ones. They are painted from far to near, which long ones would get wrong.
    /// </summary>
    private static IEnumerable<Face> Split(Face face, float longest)
    {
        for (int turn = 0; turn < 3; turn++, face = face with { A = face.B, B = face.C, C = face.A })
        {
            float edge = Vector3.Distance(face.A, face.B);
            if (edge > longest && edge >= Vector3.Distance(face.B, face.C) && edge >= Vector3.Distance(face.C, face.A))
            {
                var middle = (face.A + face.B) / 2;
                return Split(face with { B = middle }, longest).Concat(Split(face with { A = middle }, longest));
            }
        }

        return [face];
    }

    // Lifted towards white, as icons lie on dark glass.
    private static Color Lit(Face face) =>
        Color.Lerp(face.Color, Color.White, 0.2f) * (0.62f + 0.6f * MathF.Max(Vector3.Dot(face.Normal, light), 0));
}
