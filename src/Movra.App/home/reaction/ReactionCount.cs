/*
 * Compares each call of Show with the values last shown, so it can be called every frame and
 * touches nodes and text only on a change.
 */
namespace Movra.App;

/// <summary>Keeps the gauge divided into one cell for each reaction of a round, and writes the count under it.</summary>
public sealed class ReactionCount : Component
{
    const float BeatScale = 1.5f;
    const float BeatSeconds = 0.4f;

    /// <summary>
    /// No count exceeds this, so the first Show does not beat the heart.
    /// </summary>
    int shownCount = int.MaxValue;
    int shownLimit;

    public required Label Text { get; init; }
    public required Node Heart { get; init; }
    public required IReadOnlyList<(Node Column, Func<Node> Cell)> Layers { get; init; }

    public void Show(int count, int limit)
    {
        if (count == shownCount && limit == shownLimit)
        {
            return;
        }

        if (count > shownCount)
        {
            Heart.Scaled(BeatScale).ScaleTo(1, BeatSeconds);
        }
        if (limit != shownLimit)
        {
            Divide(limit);
        }
        (shownCount, shownLimit) = (count, limit);
        // A count of 12 against a limit of 10 reads 10/10.
        Text.Text = $"{Math.Min(count, limit)}/{limit}";
    }

    void Divide(int cells)
    {
        foreach (var (column, cell) in Layers)
        {
            column.DestroyChildren();
            column.With(Enumerable.Range(0, cells).Select(_ => cell()));
        }
    }
}
