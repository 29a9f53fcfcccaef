namespace Movra.App;

/// <summary>The diet's stack of pages. Each page has a back button of its own, so the stack's own back does nothing.</summary>
public sealed class DietPageController : PageController
{
    public enum PageType
    {
        Main,
        Configuration,
        Graph,
        Memo,
    }

    public void AddPage(PageType page, PageAnimator.FadeType type) => AddPage((int)page, type);

    public void SetPage(PageType page, PageAnimator.FadeType type) => SetPage((int)page, type);
}
