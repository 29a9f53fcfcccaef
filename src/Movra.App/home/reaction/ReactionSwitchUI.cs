namespace Movra.App;

/// <summary>Something that belongs to only one of the gauge's two modes, counting or cooling.</summary>
public abstract class ReactionSwitchUI : Component
{
    public abstract void OnSwtich(bool enable);
}
