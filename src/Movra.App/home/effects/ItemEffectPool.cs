/*
 * Lends effects from a queue of idle ones and creates another when it is empty. The EndCallback
 * set in Create brings an effect back when it calls Finish, and IsPlaying holds until the last is
 * returned.
 */
namespace Movra.App;

public sealed class ItemEffectPool<T> : Component where T : ItemEffect
{
    const int FirstObjCount = 3;

    readonly Queue<T> free = [];
    readonly List<T> inUse = [];

    public required Func<T> Template { get; init; }

    public bool IsPlaying => inUse.Count > 0;

    public T GetObject()
    {
        var effect = free.Count > 0 ? free.Dequeue() : Create();
        inUse.Add(effect);
        return effect;
    }

    public void Recycle(T effect)
    {
        inUse.Remove(effect);
        free.Enqueue(effect);
    }

    protected override void OnCreate()
    {
        for (int i = 0; i < FirstObjCount; i++)
        {
            free.Enqueue(Create());
        }
    }

    T Create()
    {
        // Hidden until its own Play activates it.
        var effect = Node.AddChild(Template().Hidden());
        effect.EndCallback = () => Recycle(effect);
        return effect;
    }
}
