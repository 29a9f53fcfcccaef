namespace Movra.App;

/// <summary>An entry that opens one long text, scrolled to its top, under the entry's own title.</summary>
public sealed class DisplayTextItem : Component
{
    public required Node Text { get; init; }

    public required Label ItemTitle { get; init; }

    public required Label PageTitle { get; init; }

    public required ScrollView ScrollRect { get; init; }

    /// <summary>What the view is to scroll, when the text is not simply part of its usual content.</summary>
    public Node? ItemRect { get; init; }

    public void ActiveText()
    {
        Text.Active = true;
        ScrollRect.Content = ItemRect ?? ScrollRect.Content;
        ScrollRect.ScrollToStart();
        PageTitle.Text = ItemTitle.Text;
    }
}
