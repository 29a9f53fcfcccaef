namespace Movra.App;

/// <summary>A dialog that a scene owns. The scene asks it before treating the back key as a wish to quit.</summary>
public abstract class DialogBase : Component
{
    public abstract bool IsShowing { get; }

    /// <summary>Whether it takes the back key while it shows.</summary>
    public abstract bool IsBack { get; }
}
