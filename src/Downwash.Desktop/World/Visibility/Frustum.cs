using System.Runtime.CompilerServices;

namespace Downwash.Desktop;

/// <summary>
/// The part of a view between two depths. Its tests may pass what is just outside, never miss what is inside.
/// </summary>
public readonly struct Frustum
{
    private readonly Planes planes;

    /// <param name="halfExtent">Half the width and half the height of the view, one metre ahead.</param>
    public Frustum(Vector3 eye, Quaternion rotation, Vector2 halfExtent, float near, float far)
    {
        planes[0] = Facing(new Vector3(0, 0, 1), near);
        planes[1] = Facing(new Vector3(0, 0, -1), -far);
        planes[2] = Facing(new Vector3(1, 0, halfExtent.X), 0);
        planes[3] = Facing(new Vector3(-1, 0, halfExtent.X), 0);
        planes[4] = Facing(new Vector3(0, 1, halfExtent.Y), 0);
        planes[5] = Facing(new Vector3(0, -1, halfExtent.Y), 0);

        Plane Facing(Vector3 inwards, float offset)
        {
            var normal = rotation * Vector3.Normalize(inwards);
            return new Plane(normal, -Vector3.Dot(normal, eye) - offset);
        }
    }

    /// <param name="sweep">A way along which the box is dragged, as its shadow is.</param>
    public bool Touches(in Bounds box, Vector3 sweep = default)
    {
        var extents = box.Extents;
        foreach (ref readonly var plane in planes)
        {
            if (Inside(plane, box.Center, sweep) < -Vector3.Dot(Vector3.Abs(plane.Normal), extents))
                return false;
        }

        return true;
    }

    /// <param name="sweep">A way along which the sphere is dragged, as its shadow is.</param>
    public bool Touches(Vector3 center, float radius, Vector3 sweep = default)
    {
        foreach (ref readonly var plane in planes)
        {
            if (Inside(plane, center, sweep) < -radius)
                return false;
        }

        return true;
    }

    private static float Inside(in Plane plane, Vector3 point, Vector3 sweep) =>
        Plane.DotCoordinate(plane, point) + float.MaxNative(0, Plane.DotNormal(plane, sweep));

    [InlineArray(6)]
    private struct Planes
    {
        private Plane first;
    }
}
