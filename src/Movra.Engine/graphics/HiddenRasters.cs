using System.Collections.Concurrent;

namespace Movra.Engine;

/// <summary>
/// The rasters being made on a worker for pictures that a canvas hides (<see cref="Canvas.HidesBelow"/>). A scene built
/// behind a loading screen meets most of its pictures at once, and rasterising them on the main thread would stall the
/// frames of the screen that covers it.
/// </summary>
/// <remarks>
/// One thread of its own makes them all, not the pool's: the C library gives each thread that allocates an arena of its
/// own and keeps in it what Skia frees there, which on the pool's many threads came to 20 MB after a round of scenes.
/// For the same reason a raster counts as pending until a hidden frame has taken it, so that its pixels on the
/// processor are freed before the release at the end of a load gives the free pages back.
/// </remarks>
sealed class HiddenRasters : IDisposable
{
    readonly BlockingCollection<Action> jobs = [];
    Thread? worker;
    int pending;
    int made;
    int madeWhenLastDrawn;
    int lastFrameDrawn = int.MinValue;

    /// <summary>
    /// Whether any is still being made, or was made since the last hidden frame began; the latter only while hidden
    /// frames are being drawn, since a headless run draws only when asked.
    /// </summary>
    public bool ArePending => Volatile.Read(ref pending) > 0
        || (Volatile.Read(ref made) != madeWhenLastDrawn && lastFrameDrawn >= Time.Frame - 1);

    /// <summary>A frame with hidden graphics begins, in which they take what is ready.</summary>
    public void BeginHiddenFrame()
    {
        madeWhenLastDrawn = Volatile.Read(ref made);
        lastFrameDrawn = Time.Frame;
    }

    public Task<T> Run<T>(Func<T> make)
    {
        if (worker is null)
        {
            worker = new Thread(Work) { IsBackground = true, Name = "Hidden rasters" };
            worker.Start();
        }
        var result = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        Interlocked.Increment(ref pending);
        jobs.Add(() =>
        {
            try
            {
                result.SetResult(make());
            }
            catch (Exception failure)
            {
                result.SetException(failure);
            }
            finally
            {
                Interlocked.Increment(ref made);
                Interlocked.Decrement(ref pending);
            }
        });
        return result.Task;
    }

    public void Dispose() => jobs.CompleteAdding();

    void Work()
    {
        foreach (var job in jobs.GetConsumingEnumerable())
        {
            job();
        }
    }
}
