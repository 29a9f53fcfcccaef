namespace Movra.Engine;

/// <summary>A sound device. A host without one provides none, and sounds then play by the frame clock.</summary>
public interface ISoundOutput
{
    /// <summary>Begins to pull samples from the feed, on a thread of the device's own.</summary>
    void Start(ISoundFeed feed);

    /// <summary>Ends the pulling. The feed is not called once this has returned.</summary>
    void Stop();
}
