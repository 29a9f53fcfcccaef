namespace Movra.App;

/// <summary>A scene's stack of pages. Pages that can be pushed stay active and rest hidden until they are.</summary>
public class PageController : Component
{
    /// <summary>The tag of a page animator's resting states.</summary>
    public const string AnimLoopTag = "Loop";

    static readonly string[] DialogButtons = ["是", "否"];

    readonly List<Page> pageHierarchy = [];
    Animator[] fadeAnimators = [];

    /// <summary>By page number; the first is shown at the start. A page must come after those that it covers.</summary>
    public required IReadOnlyList<Page> Pages { get; init; }

    /// <summary>The nodes, above the pages, that take no pointers while a transition runs.</summary>
    public required IReadOnlyList<Node> Raycasters { get; init; }

    public Page NowPage => pageHierarchy[^1];

    public bool CanEnd => NowPage.CheckEnd();

    public bool IsAnimation => fadeAnimators.Length > 0;

    public virtual string DialogCheckText => "您确定不进行保存直接跳转页面吗";

    /// <summary>
    /// Pushes a page, unless it is the one in front already: lying on itself, it would hide as it was removed. A page
    /// that was covered and put away comes back first, or its slide would never run and input never return.
    /// </summary>
    public void AddPage(int pageNo, PageAnimator.FadeType type)
    {
        if (pageHierarchy is [.., var front] && front == Pages[pageNo])
        {
            return;
        }
        Pages[pageNo].Node.Active = true;
        var entering = Pages[pageNo].Enable(type);
        pageHierarchy.Add(Pages[pageNo]);
        Watch(entering);
    }

    /// <summary>Replaces the page in front; false when that is the page already.</summary>
    public bool SetPage(int pageNo, PageAnimator.FadeType type)
    {
        if (NowPage == Pages[pageNo])
        {
            return false;
        }
        var leaving = NowPage.Disable(type);
        Pages[pageNo].Node.Active = true;
        var entering = Pages[pageNo].Enable(type);
        pageHierarchy[^1] = Pages[pageNo];
        Watch(leaving, entering);
        return true;
    }

    public void RemovePage(PageAnimator.FadeType type)
    {
        if (pageHierarchy is [.., var below, _])
        {
            below.Node.Active = true;
            below.GoFront();
        }
        var leaving = NowPage.Disable(type);
        pageHierarchy.RemoveAt(pageHierarchy.Count - 1);
        Watch(leaving);
    }

    /// <summary>Leaves the screen, asking first when that would drop changes.</summary>
    public void OnBack()
    {
        if (!NowPage.IsSave())
        {
            LeaveIfAllowed();
            return;
        }
        DialogSystem.Instance.Show(DialogCheckText, DialogButtons, answer =>
        {
            if (answer == 0)
            {
                LeaveIfAllowed();
            }
        });
    }

    /// <summary>What leaving means for this scene.</summary>
    public virtual void GoBack() { }

    protected override void OnStart()
    {
        Pages[0].Enable(PageAnimator.FadeType.Immidiate);
        pageHierarchy.Add(Pages[0]);
    }

    protected override void OnUpdate()
    {
        if (!IsAnimation || !Array.TrueForAll(fadeAnimators, IsResting))
        {
            return;
        }
        // A page that was pushed twice lies under itself, and must stay in sight; so does one under a sheet.
        foreach (var covered in pageHierarchy.FindAll(page => page != NowPage && !NowPage.IsSheet))
        {
            if (covered.Node.Active)
            {
                covered.Node.Active = false;
                covered.GoBackground();
            }
        }
        fadeAnimators = [];
        AllowInput(true);
    }

    static bool IsResting(Animator animator) => !animator.IsInTransition() && animator.HasTag(AnimLoopTag);

    void Watch(params Animator[] animators)
    {
        AllowInput(false);
        fadeAnimators = animators;
        foreach (var animator in animators)
        {
            // Without this step the next update would find the animator still resting where it was.
            animator.Step(Time.Delta);
        }
    }

    void AllowInput(bool allowed)
    {
        foreach (var raycaster in Raycasters)
        {
            raycaster.Interactive = allowed;
        }
    }

    void LeaveIfAllowed()
    {
        if (CanEnd)
        {
            GoBack();
        }
    }
}
