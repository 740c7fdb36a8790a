using System.Collections.Concurrent;
using SkiaSharp;

namespace Downwash.Desktop;

/// <summary>
/// Paints pictures on a thread of its own, one at a time. A pool's threads would each keep the memory of the last
/// painting they did; one thread reuses it for the next.
/// </summary>
internal sealed class AsidePainter : IDisposable
{
    private readonly BlockingCollection<Order> orders = [];
    private readonly Thread thread;

    public AsidePainter()
    {
        thread = new Thread(Work) { IsBackground = true, Name = "Painter" };
        thread.Start();
    }

    /// <summary>A painting that is called off before it begins ends cancelled.</summary>
    public Task<SKBitmap> Paint(Picture picture, Int2 size, CancellationToken unwanted)
    {
        var order = new Order(picture, size, new(TaskCreationOptions.RunContinuationsAsynchronously), unwanted);
        orders.Add(order, CancellationToken.None);
        return order.Done.Task;
    }

    public void Dispose()
    {
        orders.CompleteAdding();
        thread.Join();
        orders.Dispose();
    }

    private void Work()
    {
        using var rasteriser = new Rasteriser();
        foreach (var (picture, size, done, unwanted) in orders.GetConsumingEnumerable())
        {
            if (unwanted.IsCancellationRequested)
            {
                done.SetCanceled(unwanted);
                continue;
            }

            try
            {
                done.SetResult(rasteriser.Draw(picture, size));
            }
            catch (Exception fault)
            {
                // The frame that asks for the picture meets the fault, as if it had painted it itself.
                done.SetException(fault);
            }
        }
    }

    private readonly record struct Order(
        Picture Picture, Int2 Size, TaskCompletionSource<SKBitmap> Done, CancellationToken Unwanted);
}
