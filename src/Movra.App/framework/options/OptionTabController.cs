namespace Movra.App;

/// <summary>Remembers the tab page that was shown last, so that a sub-page knows which one to bring back.</summary>
public sealed class OptionTabController
{
    Node? target;

    public void SetTarget(Node page) => target = page;

    public OptionPage? GetCurrentOptionPage() => target?.Get<OptionPage>();
}
