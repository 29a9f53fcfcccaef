namespace Movra.Engine;

/// <summary>A load or unload that takes place at the end of the frame.</summary>
public sealed class SceneRequest
{
    readonly Action change;

    internal SceneRequest(Action change) => this.change = change;

    public bool IsDone { get; private set; }

    internal void Apply()
    {
        Guard.Run(change);
        IsDone = true;
    }
}
