namespace Movra.App;

/// <summary>A cell of a <see cref="VerticalScrollOptimizer"/>, which shows one entry after another.</summary>
public class ScrollOptimizeContent : Component
{
    /// <summary>The entry that it shows; -1 before the first.</summary>
    public int No { get; private set; } = -1;

    public void ChangeNo(int no, bool force)
    {
        if (no != No || force)
        {
            No = no;
            OnChangeNo(no);
        }
    }

    public void ChangePosY(float y) => Node.AnchoredPosition = Node.AnchoredPosition with { Y = y };

    protected virtual void OnChangeNo(int no) { }
}
