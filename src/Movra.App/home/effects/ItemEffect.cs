namespace Movra.App;

/// <summary>An effect that is lent out by an <see cref="ItemEffectPool{T}"/>.</summary>
public abstract class ItemEffect : Component
{
    public Action? EndCallback { get; set; }

    protected void Finish()
    {
        EndCallback?.Invoke();
        Node.Active = false;
    }
}
