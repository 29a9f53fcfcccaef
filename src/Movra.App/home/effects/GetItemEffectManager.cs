namespace Movra.App;

/// <summary>Lets the coin and ticket pop-ups go one after another, so that each can be read.</summary>
public sealed class GetItemEffectManager : Component
{
    const int RandWidth = 150;
    const float IntervalSeconds = 0.25f;

    readonly Queue<ItemEffectData> waiting = [];
    float secondsToNext;

    public enum Icon
    {
        Coin,
        Ticket,
    }

    /// <summary>In the order of <see cref="Icon"/>.</summary>
    public required IReadOnlyList<Sprite?> Icons { get; init; }
    public required ItemEffectPool<GetItemEffect> Pool { get; init; }
    public required SoundSe Sound { get; init; }

    /// <summary>The position is in this node's own space.</summary>
    public void Begin(Icon icon, string text, float x, float y) =>
        waiting.Enqueue(new(new(x + Chance.Range(0, RandWidth + 1) - RandWidth / 2, y), icon, text));

    protected override void OnUpdate()
    {
        secondsToNext -= Time.Delta;
        if (secondsToNext <= 0 && !LoadSystem.Instance.IsLoadingUI && waiting.TryDequeue(out var next))
        {
            Pool.GetObject().Play(next.Position, Icons[(int)next.Icon], next.Text);
            Sound.Play();
            secondsToNext = IntervalSeconds;
        }
    }

    readonly record struct ItemEffectData(Vector2 Position, Icon Icon, string Text);
}
