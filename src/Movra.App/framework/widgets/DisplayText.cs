namespace Movra.App;

/// <summary>The long texts that share one page; <see cref="DisplayTextItem"/> opens them.</summary>
public sealed class DisplayText : Component
{
    public required IReadOnlyList<Node> TextList { get; init; }

    public void OnBack()
    {
        foreach (var text in TextList)
        {
            text.Active = false;
        }
    }
}
