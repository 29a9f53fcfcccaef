namespace Movra.App;

/// <summary>Pages that lie side by side. A place is counted in screen widths, and 0 is in view.</summary>
static class PageSliding
{
    public static void PlaceAt(this Node page, int place)
    {
        page.Shift = ShiftOf(place);
        page.Active = page.Interactive = place == 0;
    }

    /// <summary>A page that is leaving takes no pointers, and so no back key, from the first frame on.</summary>
    public static Tween SlideTo(this Node page, int place, float seconds)
    {
        page.Active = true;
        page.Interactive = place == 0;
        // Asked again at the end, since the page may have been called back on its way out.
        return page.ShiftTo(ShiftOf(place), seconds).OnComplete(() => page.Active = page.Interactive);
    }

    public static void SlideToShow(this IReadOnlyList<Node> pages, int shown, float seconds)
    {
        foreach (var (index, page) in pages.Index())
        {
            page.SlideTo(index - shown, seconds);
        }
    }

    public static void PlaceToShowFirst(this IReadOnlyList<Node> pages)
    {
        foreach (var (index, page) in pages.Index())
        {
            page.PlaceAt(index);
        }
    }

    static Vector2 ShiftOf(int place) => new(place * Screen.CanvasWidth, 0);
}
