namespace Movra.Engine;

/// <summary>A service of the world that is stepped once a frame, after the updates and before the animators.</summary>
public interface IFrameService
{
    void Step();
}
