namespace Movra.Engine;

/// <summary>A load to poll. It is done from the next frame on, however fast the machine, so runs repeat exactly.</summary>
public sealed class ResourceRequest<T> where T : class, IResource<T>
{
    readonly Lazy<T?> asset;
    readonly int requestedInFrame = Time.Frame;

    internal ResourceRequest(string path) => asset = new(() => Resources.Load<T>(path));

    public bool IsDone => Time.Frame > requestedInFrame;

    /// <summary>The resource, or null when it is missing. Asking early loads it at once.</summary>
    public T? Asset => asset.Value;
}
