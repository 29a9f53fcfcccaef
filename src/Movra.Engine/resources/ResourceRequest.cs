namespace Movra.Engine;

/// <summary>
/// A load to poll. It is done from the next frame on, however fast the machine, so runs repeat exactly. A kind that
/// can be read off the main thread starts reading at once on a worker, so that several requests read side by side
/// and the frame that asks for the asset waits only for what is left.
/// </summary>
public sealed class ResourceRequest<T> where T : class, IResource<T>
{
    readonly Lazy<T?> asset;
    readonly int requestedInFrame = Time.Frame;

    internal ResourceRequest(string path)
    {
        Resources.ReadAhead<T>(path);
        asset = new(() => Resources.Load<T>(path));
    }

    public bool IsDone => Time.Frame > requestedInFrame;

    /// <summary>The resource, or null when it is missing. Asking early loads it at once.</summary>
    public T? Asset => asset.Value;
}
