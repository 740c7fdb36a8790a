namespace Downwash.Game;

/// <summary>
/// Wire shapes for the debug overlay, which only an authoring run shows. Angles are degrees, and a rotation that is
/// left out, or all zeros, is no rotation. Each shape leaves the overlay's matrix as it found it.
/// </summary>
public static class GizmosUtils
{
    private const int SEGMENTS = 20;

    public static void DrawWireCube(Vector3 center, Vector3 size, Quaternion rotation = default)
    {
        using (new InFrame(Pose(center, rotation)))
            Overlay.WireCube(Vector3.Zero, size);
    }

    public static void DrawWireSphere(Vector3 center, float radius, Quaternion rotation = default)
    {
        using (new InFrame(Pose(center, rotation)))
            Overlay.WireSphere(Vector3.Zero, radius);
    }

    public static void DrawArrow(Vector3 from, Vector3 to, float arrowHeadLength = 0.25f, float arrowHeadAngle = 20)
    {
        var heading = Quaternion.Look(to - from);
        Overlay.Line(from, to);
        Overlay.Line(to, to + heading * OnCircle(180 + arrowHeadAngle, arrowHeadLength));
        Overlay.Line(to, to + heading * OnCircle(180 - arrowHeadAngle, arrowHeadLength));
    }

    public static void DrawWireCircle(
        Vector3 center, float radius, int segments = SEGMENTS, Quaternion rotation = default) =>
        DrawWireArc(center, radius, 360, segments, rotation);

    public static void DrawWireArc(
        Vector3 center, float radius, float angle, int segments = SEGMENTS, Quaternion rotation = default) =>
        DrawWireArc(Pose(center, rotation), radius, angle, segments);

    /// <summary>An arc that is turned about another point than its own centre.</summary>
    public static void DrawWireArc(
        Vector3 center, float radius, float angle, int segments, Quaternion rotation, Vector3 centerOfRotation)
    {
        var frame = Matrix4x4.CreateTranslation(center - centerOfRotation) * Pose(centerOfRotation, rotation);
        DrawWireArc(frame, radius, angle, segments);
    }

    /// <summary>A level arc from the frame's forward axis, in steps of whole degrees within the angle.</summary>
    public static void DrawWireArc(Matrix4x4 matrix, float radius, float angle, int segments)
    {
        // A step that rounds to nothing would never arrive.
        int step = Math.Max(Maths.RoundToInt(angle / segments), 1);
        using (new InFrame(matrix))
        {
            for (int end = step; end <= angle; end += step)
                Overlay.Line(OnCircle(end - step, radius), OnCircle(end, radius));
        }
    }

    public static void DrawWireCylinder(Vector3 center, float radius, float height, Quaternion rotation = default)
    {
        var frame = Pose(center, rotation);
        var top = Vector3.Up * (height / 2);
        using (new InFrame(frame))
        {
            for (int angle = 0; angle < 360; angle += 90)
                Overlay.Line(OnCircle(angle, radius) - top, OnCircle(angle, radius) + top);
        }

        DrawWireArc(Matrix4x4.CreateTranslation(top) * frame, radius, 360, SEGMENTS);
        DrawWireArc(Matrix4x4.CreateTranslation(-top) * frame, radius, 360, SEGMENTS);
    }

    public static void DrawWireCapsule(Vector3 center, float radius, float height, Quaternion rotation = default)
    {
        DrawWireCylinder(center, radius, height - 2 * radius, rotation);
        for (int yaw = 0; yaw <= 90; yaw += 90)
        {
            DrawCap(side: 1, yaw);
            DrawCap(side: -1, yaw);
        }

        // A level half circle bulges to the right, so a quarter roll stands it on the cylinder's end.
        void DrawCap(int side, int yaw)
        {
            var end = Pose(Vector3.Up * (side * (height / 2 - radius)), Quaternion.Euler(0, yaw, side * 90));
            DrawWireArc(end * Pose(center, rotation), radius, 180, SEGMENTS);
        }
    }

    private static Matrix4x4 Pose(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateFromQuaternion(rotation == default ? Quaternion.Identity : rotation)
        * Matrix4x4.CreateTranslation(position);

    private static Vector3 OnCircle(float angle, float radius) =>
        Quaternion.Euler(0, angle, 0) * Vector3.Forward * radius;

    /// <summary>Gives the overlay a matrix until it is disposed.</summary>
    private readonly ref struct InFrame
    {
        private readonly Matrix4x4 saved;

        public InFrame(Matrix4x4 frame) => (saved, Overlay.Matrix) = (Overlay.Matrix, frame);

        public void Dispose() => Overlay.Matrix = saved;
    }
}
