namespace Movra.Engine;

/// <summary>
/// The rasters being made on workers for pictures that a canvas hides (<see cref="Canvas.HidesBelow"/>). A scene built
/// behind a loading screen meets most of its pictures at once, and rasterising them on the main thread would stall the
/// frames of the screen that covers it.
/// </summary>
sealed class HiddenRasters
{
    readonly List<Task> running = [];

    /// <summary>Whether any is still being made.</summary>
    public bool ArePending
    {
        get
        {
            running.RemoveAll(task => task.IsCompleted);
            return running.Count > 0;
        }
    }

    public Task<T> Run<T>(Func<T> make)
    {
        var task = Task.Run(make);
        running.Add(task);
        return task;
    }
}
