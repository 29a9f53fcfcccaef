namespace Movra.App;

/// <summary>One presentation of a gain, which <see cref="HomeDirector"/> plays when its turn comes.</summary>
public abstract class HomeDirectionBase
{
    readonly List<Action> endCallback = [];
    HomeDirector.InnerData? data;

    /// <summary>The scene that plays it, known from <see cref="Init"/> on.</summary>
    public HomeDirector.InnerData Data => data ?? throw new InvalidOperationException("The presentation has not begun.");

    public void AddEndCallback(Action cb) => endCallback.Add(cb);

    public void DropEndCallbacks() => endCallback.Clear();

    public virtual void Init(HomeDirector.InnerData data) => this.data = data;

    public abstract void Begin();

    /// <summary>Advances by one frame, and answers false once it is over.</summary>
    public abstract bool Update();

    public virtual void End()
    {
        Action[] due = [.. endCallback];
        endCallback.Clear();
        foreach (var action in due)
        {
            action();
        }
    }
}
