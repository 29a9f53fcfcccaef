namespace Movra.Engine;

/// <summary>
/// A service of the world that keeps things for the scenes, and lets go of what only the old ones used when a scene
/// change releases unused resources. It runs after the collection, so what the old scene referred to is gone by then.
/// </summary>
public interface IReleasingService
{
    void ReleaseUnused();
}
