/*
 * Groups instances that share a mesh, shading and winding, so that one call draws them all. Each
 * frame runs Clear, then Add for every instance, then Submit, which orders the batches and fills
 * the one buffer that Draw reads by offset. Batches outlive the frame in a dictionary, so their
 * lists are reused.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Downwash.Desktop;

/// <summary>The meshes of one pass of one frame, gathered into batches.</summary>
internal sealed class DrawList(Gpu gpu) : IDisposable
{
    private readonly uint buffer = gpu.Gl.GenBuffer();
    private readonly Dictionary<(GpuMesh, Shading, bool), Batch> known = [];
    private readonly List<Batch> batches = [];
    private readonly List<MeshInstance> instances = [];

    public void Clear()
    {
        // Add takes an empty batch for one not yet listed this frame, so instances left here would
        // keep their batch out of the list.
        foreach (var batch in batches)
            batch.Instances.Clear();
        batches.Clear();
    }

    public void Add(
        GpuMesh mesh, in MeshInstance instance, Shading shading = Shading.Plain, bool isMirrored = false,
        uint lights = 0, float order = 0)
    {
        if (mesh.Triangles == 0)
            return;

        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(known, (mesh, shading, isMirrored), out _);
        batch ??= new Batch(mesh, shading, isMirrored);
        if (batch.Instances.Count == 0)
        {
            batches.Add(batch);
            (batch.Lights, batch.Order) = (0, order);
        }

        batch.Instances.Add(instance);
        batch.Lights |= lights;
        // The lowest order places the whole batch: its nearest instance, or its farthest where
        // distances come in negated. Inside a batch, instances stay as they were added.
        batch.Order = float.MinNative(batch.Order, order);
    }

    /// <summary>Sends the instances to the graphics card, and returns the batches in the order of drawing.</summary>
    public ReadOnlySpan<Batch> Submit()
    {
        batches.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        instances.Clear();
        foreach (var batch in batches)
        {
            // Batches lie end to end, so sizes of 3 and 2 start at 0 and 3.
            batch.FirstInstance = instances.Count;
            instances.AddRange(CollectionsMarshal.AsSpan(batch.Instances));
        }

        gpu.Stream(BufferTargetARB.ArrayBuffer, buffer, instances);
        return CollectionsMarshal.AsSpan(batches);
    }

    /// <summary>Draws a batch of the list that was submitted last, with the shader in use.</summary>
    public void Draw(Batch batch)
    {
        gpu.Gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        batch.Mesh.Draw(batch.FirstInstance, batch.Instances.Count);
    }

    public void DrawAll()
    {
        foreach (var batch in Submit())
            Draw(batch);
    }

    public void Dispose() => gpu.Gl.DeleteBuffer(buffer);
}
