using System.Runtime.InteropServices;

namespace Downwash.Desktop;

/// <summary>The lights that matter to one frame, the most striking first. A set of them is a bit for each.</summary>
internal sealed class LightSet
{
    public const uint ALL = uint.MaxValue;

    private const int MOST = 24;
    private const int VECTORS_EACH = 3;

    // The share of a spot's angle that has its full brightness.
    private const float CORE = 0.6f;

    private readonly List<Entry> entries = [];
    private readonly Vector4[] packed = new Vector4[MOST * VECTORS_EACH];

    public void Gather(Viewpoint view)
    {
        entries.Clear();
        foreach (var light in Visuals.Lights)
        {
            if (light is { Intensity: > 0, Range: > 0 } && Describe(light, view) is var entry
                && view.Frustum.Touches(entry.Center, entry.Radius))
            {
                entries.Add(entry);
            }
        }

        entries.Sort(static (a, b) => b.Weight.CompareTo(a.Weight));
        CollectionsMarshal.SetCount(entries, Math.Min(entries.Count, MOST));
    }

    /// <summary>Those of the candidates that may shine into the box.</summary>
    public uint Reaching(in Bounds box, uint candidates = ALL)
    {
        uint reaching = 0;
        for (int i = 0; i < entries.Count; i++)
        {
            if ((candidates >> i & 1) != 0 && entries[i].Reaches(box))
                reaching |= 1u << i;
        }

        return reaching;
    }

    /// <summary>Hands the first lights of a set to a shader that includes lights.glsl.</summary>
    public void Apply(ShaderProgram program, uint lights, int most)
    {
        int count = 0;
        for (int i = 0; i < entries.Count && count < most; i++)
        {
            if ((lights >> i & 1) == 0)
                continue;

            var entry = entries[i];
            int at = count++ * VECTORS_EACH;
            (packed[at], packed[at + 1], packed[at + 2]) = (entry.Place, entry.Color, entry.Cone);
        }

        program.Set("uLightCount", count);
        if (count > 0)
            program.Set("uLights", packed.AsSpan(0, count * VECTORS_EACH));
    }

    private static Entry Describe(Light light, Viewpoint view)
    {
        var position = light.Transform.Position;
        var place = new Vector4(position, 1 / (light.Range * light.Range));
        var color = light.Color.ToLinear() * light.Intensity;
        float weight = light.Intensity * light.Range / (Vector3.Distance(position, view.Eye) + light.Range);
        if (light.Kind == LightKind.Point)
            return new Entry(place, new Vector4(color, 0), Vector4.UnitW, position, light.Range, Spread: 1, weight);

        // The shader's cone is 0 at the rim and 1 at the core, as one dot product.
        var axis = light.Transform.Forward;
        var (sin, cos) = MathF.SinCos(Math.Clamp(light.SpotAngle, 1, 179) / 2 * Maths.DEG_TO_RAD);
        float slope = 1 / (MathF.Cos(MathF.Acos(cos) * CORE) - cos);
        return new Entry(
            place, new Vector4(color, 1), new Vector4(axis, -cos) * slope, position, light.Range, sin, weight);
    }

    /// <param name="Spread">The sine of half a spot's angle; 1 for a point light.</param>
    private readonly record struct Entry(
        Vector4 Place, Vector4 Color, Vector4 Cone, Vector3 Center, float Radius, float Spread, float Weight)
    {
        public bool Reaches(in Bounds box)
        {
            if (Vector3.DistanceSquared(Center, Vector3.Clamp(Center, box.Min, box.Max)) > Radius * Radius)
                return false;
            if (Spread >= 1)
                return true;

            var (axis, toBox) = (Cone.AsVector3().Normalized, box.Center - Center);
            float fromAxis = Vector3.Cross(toBox, axis).Length();
            float fromCone = fromAxis * MathF.Sqrt(1 - Spread * Spread) - Vector3.Dot(toBox, axis) * Spread;
            return fromCone < box.Extents.Length();
        }
    }
}
