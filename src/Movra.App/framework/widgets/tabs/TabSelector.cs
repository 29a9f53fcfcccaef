namespace Movra.App;

/// <summary>A scrolling row of tabs, with arrows at the ends where there are more.</summary>
public abstract class TabSelector : Component
{
    readonly List<TabSelectorItem?> items = [];

    /// <summary>The user has picked another tab.</summary>
    public event Action<int>? SelectCallback;

    public required TabSelectorParts Parts { get; init; }

    public SoundInfo.SeTag SoundSe { get; init; } = SoundInfo.SeTag.MenuSelect;

    public int NowType { get; private set; }

    public Node ItemParent => Parts.Scroll.Content;

    /// <summary>By tab number; a tab that was left out is null.</summary>
    public IReadOnlyList<TabSelectorItem?> Items => items;

    public void Init(int startNo, int count)
    {
        NowType = startNo;
        items.AddRange(Enumerable.Range(0, count).Select(CreateItem));
        UpdateItemUI();
        BringIntoView(instant: true);
        UpdateScrollValue();
    }

    public void OnSelect(int type)
    {
        if (type == NowType)
        {
            return;
        }
        NowType = type;
        SoundSeScript.Play(SoundSe);
        SelectCallback?.Invoke(type);
        UpdateItemUI();
        BringIntoView(instant: false);
    }

    public void UpdateItemUI()
    {
        foreach (var (no, item) in items.Index())
        {
            if (no == NowType)
            {
                item?.CheckUIEnable();
            }
            else
            {
                item?.CheckUIDisable();
            }
        }
    }

    public void UpdateScrollValue()
    {
        Parts.LeftArrow.Active = Parts.Scroll.Progress > 0;
        Parts.RightArrow.Active = Parts.Scroll is { Range: > 0, Progress: < 1 };
        // The tabs slide in under an arrow that shows, and not on past it to the bar's rounded end.
        float under = Parts.ArrowWidth / 2;
        Parts.Scroll.Node.Require<Clip>().Inset = new Insets(
            Left: Parts.LeftArrow.Active ? under : 0, Right: Parts.RightArrow.Active ? under : 0);
    }

    /// <summary>
    /// Adds a <see cref="TabLayout.Item"/> to <see cref="ItemParent"/>, or returns null to leave the tab out.
    /// </summary>
    protected abstract TabSelectorItem? CreateItem(int idx);

    protected override void OnCreate() => Parts.Scroll.Scrolled += UpdateScrollValue;

    void BringIntoView(bool instant)
    {
        if (items.ElementAtOrDefault(NowType) is { } item)
        {
            Parts.Scroll.ScrollTo(item, Parts.ArrowWidth, instant);
        }
    }
}
