namespace Movra.Engine;

/// <summary>The canvases that show, back to front.</summary>
sealed class CanvasStack
{
    readonly List<Canvas> canvases = [];

    public int Count => canvases.Count;

    public Canvas this[int index] => canvases[index];

    /// <summary>The index of the highest canvas that hides those below it, or -1.</summary>
    public int TopmostHiding => canvases.FindLastIndex(canvas => canvas.HidesBelow);

    public void Insert(Canvas canvas)
    {
        canvases.Remove(canvas);
        canvases.Insert(canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);
    }

    public void Remove(Canvas canvas) => canvases.Remove(canvas);
}
