/*
 * Packs a mesh's pose, tint, glow and damage into five vectors, which DrawList copies unchanged
 * into its instance buffer, so field order and VECTORS must change together with the shader's
 * layout.
 */
using System.Runtime.InteropServices;

namespace Downwash.Desktop;

/// <summary>One drawing of a mesh, laid out as instance.glsl reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct MeshInstance(in Matrix4x4 pose, Color tint, Vector3 emissive = default, float damage = 0)
{
    public const int VECTORS = 5;

    /// <summary>
    /// Takes the pose by columns, so a dot product with (x, y, z, 1) gives one world coordinate.
    /// </summary>
    public readonly Vector4 ToWorldX = new(pose.M11, pose.M21, pose.M31, pose.M41);
    public readonly Vector4 ToWorldY = new(pose.M12, pose.M22, pose.M32, pose.M42);
    public readonly Vector4 ToWorldZ = new(pose.M13, pose.M23, pose.M33, pose.M43);
    public readonly Vector4 Tint = tint.ToVector4();
    public readonly Vector4 EmissiveAndDamage = new(emissive, damage);

    public static MeshInstance Of(MeshRenderer renderer)
    {
        var (material, own) = (renderer.Material, renderer.Properties);
        var tint = material.Tint * own.Tint;
        return new MeshInstance(
            renderer.Transform.LocalToWorld,
            tint.WithAlpha((material.Translucent ? tint.A : 1) * Maths.Clamp01(own.Alpha)),
            (material.Emissive.ToVector4() + own.Emissive.ToVector4()).AsVector3(),
            damage: 1 - Maths.Clamp01(own.HpPercent));
    }
}
