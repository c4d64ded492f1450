/*
 * Finds a raster for a sprite at a scale, and has missing ones drawn at stepped sizes. Prepare and
 * Get queue orders, the worker thread turns each into a bitmap, and TakeFinished puts the bitmaps
 * into the atlas and the sprite's slots. The worker touches neither atlas nor slots, so these need
 * no lock as long as the other methods are called from one thread. An ordered raster shows up only
 * after a later TakeFinished. With waitsForRasters there is no worker, and Get draws on the spot.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace PebbleSort.Engine;

/// <summary>Turns sprites into rasters at the window's pixel density, on a thread of its own.</summary>
internal sealed class SpriteCache : IDisposable
{
    // A size that is only passed through, as in a pop-in, is not worth a raster.
    private const int FramesToSettle = 12;
    private const int MaxPixels = 4096;

    private readonly TextureAtlas _atlas;
    private readonly bool _waitsForRasters;
    private readonly BlockingCollection<Order> _urgent = [];
    private readonly BlockingCollection<Order> _ahead = [];
    private readonly ConcurrentQueue<(Order Order, SKBitmap? Bitmap, Exception? Error)> _finished = new();
    private readonly CancellationTokenSource _stop = new();
    private readonly Thread? _worker;

    public SpriteCache(TextureAtlas atlas, bool waitsForRasters)
    {
        (_atlas, _waitsForRasters) = (atlas, waitsForRasters);
        if (!waitsForRasters)
        {
            _worker = new Thread(Work) { IsBackground = true, Name = "Sprites" };
            _worker.Start();
        }
    }

    public float Density { get; set; } = 1;

    public void Prepare(Sprite sprite)
    {
        // The slot is not marked as ordered here, so Get can still order the same level as urgent;
        // Store drops whichever result comes second.
        if (!_waitsForRasters && sprite.Rasters.At(0) is null && !sprite.Rasters[0].IsOrdered)
        {
            _ahead.Add(OrderFor(sprite, 0));
        }
    }

    /// <summary>The best raster there is for a scale; null until the first one is ready.</summary>
    /// <param name="restingScale">The scale that the sprite is likely to come to rest at.</param>
    public Raster? Get(Sprite sprite, float scale, float restingScale)
    {
        var rasters = sprite.Rasters;
        var level = SpriteRasters.LevelFor(scale);
        if (rasters.At(level) is { } exact)
        {
            return exact;
        }

        if (_waitsForRasters)
        {
            Store(Draw(OrderFor(sprite, level)));
            return rasters.At(level);
        }

        var nearest = rasters.Nearest(level);
        // With nothing to show yet, the larger level is ordered: a pop-in at scale 0.1 that rests
        // at 1 gives levels -3 and 0, so 0 is drawn at once.
        level = nearest is null ? Math.Max(level, SpriteRasters.LevelFor(restingScale)) : level;
        ref var slot = ref rasters[level];
        // A frame without a request restarts the count, so this must read LastWantedFrame before
        // the next line overwrites it. A level wanted without a gap from frame 100 is ordered at
        // frame 112.
        slot.FirstWantedFrame = slot.LastWantedFrame < Clock.FrameCount - 1 ? Clock.FrameCount : slot.FirstWantedFrame;
        slot.LastWantedFrame = Clock.FrameCount;
        if (!slot.IsOrdered && (nearest is null || Clock.FrameCount - slot.FirstWantedFrame >= FramesToSettle))
        {
            slot.IsOrdered = true;
            _urgent.Add(OrderFor(sprite, level));
        }

        return nearest;
    }

    public void TakeFinished()
    {
        while (_finished.TryDequeue(out var result))
        {
            Store(result);
        }
    }

    public void Dispose()
    {
        _stop.Cancel();
        // Cancelling ends the wait for orders but not a drawing in progress, so this may block
        // until that one is done.
        _worker?.Join();
    }

    private static (Order, SKBitmap?, Exception?) Draw(Order order)
    {
        try
        {
            var padding = order.IsLarge ? 0 : TextureAtlas.Padding;
            return (order, SvgRasteriser.Draw(order.Sprite, order.Width, order.Height, padding), null);
        }
        catch (Exception error)
        {
            // The error travels with the result, because an exception that escaped on the worker
            // thread would end the process.
            return (order, null, error);
        }
    }

    private Order OrderFor(Sprite sprite, int level)
    {
        // A sprite of 100 by 50 at density 1.5 and level 1 becomes 300 by 150. Each side is
        // clamped by itself.
        var size = Vector2.Clamp(
            Vector2.Round(sprite.Size * Density * MathF.Pow(2, level)), Vector2.One, new Vector2(MaxPixels));
        return new Order(sprite, level, (int)size.X, (int)size.Y, _atlas.IsLarge((int)size.X, (int)size.Y), Density);
    }

    private void Store((Order Order, SKBitmap? Bitmap, Exception? Error) result)
    {
        var order = result.Order;
        using var bitmap = result.Bitmap;
        if (bitmap is null)
        {
            // It stays marked as ordered, so the fault is reported once.
            Log.Error($"The sprite \"{order.Sprite.Name}\" cannot be drawn: {result.Error!.Message}");
            return;
        }

        ref var slot = ref order.Sprite.Rasters[order.Level];
        slot.IsOrdered = false;
        // After a change of density the bitmap has the wrong size and is dropped; with the mark
        // cleared, Get can order the level anew.
        if (order.Density == Density && order.Sprite.Rasters.At(order.Level) is null)
        {
            slot.Raster = order.IsLarge
                ? _atlas.AddLarge(bitmap.Width, bitmap.Height, bitmap.GetPixelSpan())
                : _atlas.Add(bitmap.Width, bitmap.Height, bitmap.GetPixelSpan());
        }
    }

    private void Work()
    {
        BlockingCollection<Order>[] queues = [_urgent, _ahead];
        try
        {
            while (true)
            {
                // Urgent orders are polled first without waiting; only when there are none does
                // the thread sleep until either queue has one.
                if (!_urgent.TryTake(out var order, 0, _stop.Token))
                {
                    BlockingCollection<Order>.TakeFromAny(queues, out order, _stop.Token);
                }

                _finished.Enqueue(Draw(order!));
            }
        }
        catch (OperationCanceledException)
        {
            // The run has ended.
        }
    }

    private sealed record Order(Sprite Sprite, int Level, int Width, int Height, bool IsLarge, float Density);
}
