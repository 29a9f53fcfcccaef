namespace Movra.App;

/// <summary>The plate under the selected day. It springs up on a selection, but not after a scroll.</summary>
public sealed class DaySelectionMark : Component
{
    const float StartScale = 0.8f;
    const float Seconds = 0.22f;

    Tween? growth;

    public void Start()
    {
        Set(isShown: true);
        Node.Scale = new(StartScale);
        growth = Node.ScaleTo(1, Seconds).Eased(Ease.OutBack);
    }

    public void Set(bool isShown)
    {
        growth?.Complete();
        Node.Active = isShown;
    }
}
