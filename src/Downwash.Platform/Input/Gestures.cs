namespace Downwash.Platform;

/// <summary>Measures what several fingers have done together since the last frame.</summary>
public static class Gestures
{
    /// <summary>The movement of their centre, in the units of <see cref="Finger.ScaledDelta"/>.</summary>
    public static Vector2 ScaledMove(IReadOnlyList<Finger> fingers)
    {
        var (last, now) = Centres(fingers);
        return Finger.Scale(now - last);
    }

    /// <summary>
    /// Their spread now over their spread before: above 1 as they part, and 1 when either is nothing.
    /// </summary>
    public static float PinchScale(IReadOnlyList<Finger> fingers)
    {
        var (last, now) = Centres(fingers);
        float lastSpread = 0, spread = 0;
        for (int i = 0; i < fingers.Count; i++)
        {
            lastSpread += Vector2.Distance(fingers[i].LastPosition, last);
            spread += Vector2.Distance(fingers[i].Position, now);
        }

        return lastSpread > 0 && spread > 0 ? spread / lastSpread : 1;
    }

    /// <summary>Their mean turn about their centre, anticlockwise.</summary>
    public static float TwistDegrees(IReadOnlyList<Finger> fingers)
    {
        var (last, now) = Centres(fingers);
        float mean = 0;
        for (int i = 0; i < fingers.Count; i++)
        {
            var (from, to) = (fingers[i].LastPosition - last, fingers[i].Position - now);
            if (from != Vector2.Zero && to != Vector2.Zero)
                mean += MathF.Atan2(Vector2.Cross(from, to), Vector2.Dot(from, to)) / fingers.Count;
        }

        return mean * Maths.RAD_TO_DEG;
    }

    private static (Vector2 Last, Vector2 Now) Centres(IReadOnlyList<Finger> fingers)
    {
        Vector2 last = default, now = default;
        for (int i = 0; i < fingers.Count; i++)
        {
            last += fingers[i].LastPosition / fingers.Count;
            now += fingers[i].Position / fingers.Count;
        }

        return (last, now);
    }
}
