namespace Movra.App;

/// <summary>A job of the loading queue.</summary>
public interface ILoadData
{
    Action? LoadStart { get; }

    /// <summary>Polled once a frame, when the jobs before it are done. Without one the job is done at once.</summary>
    LoadSystem.LoadJob? Load { get; }
}
