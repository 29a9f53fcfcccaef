/*
 * Checks how a page controller stacks, swaps and leaves pages. The constructor shows two blocker
 * pages under one root and steps a frame, after which "First" is in front. Tests push with
 * AddPage, pop with RemovePage or swap with SetPage, where a page is given by its index in Pages;
 * running 0.5 s lets the slide end. Front then tells which page a touch at the centre would meet.
 */
using Movra.App;
using static Movra.App.PageAnimator;

namespace Movra.Tests;

public sealed class PageTests : WorldTest
{
    readonly Editor first;
    readonly Editor second;
    readonly Controller controller;

    public PageTests()
    {
        first = Ui.Blocker("First").AsPage(new Editor());
        second = Ui.Blocker("Second").AsPage(new Editor());
        var root = new Node("Pages").Fill().With(first, second);
        controller = Show(root.Add(new Controller { Pages = [first, second], Raycasters = [root] }));
        Step();
    }

    static string? Front => Hits.At(Screen.Size / 2)?.Name;

    [Fact]
    public void ACoveredPageLeavesOnlyAfterTheSlideAndReturnsBeforeIt()
    {
        Assert.Equal("First", Front);

        controller.AddPage(1, FadeType.SlideLeft);
        Run(0.1f);
        // During the slide nothing can be hit at the centre, so Front is null though the first
        // page is still active.
        Assert.True(first.Node.Active && second.Node.Shift.X > 0 && Front is null);
        Run(0.5f);
        Assert.Equal((false, 1, "Second"), (first.Node.Active, first.TimesCovered, Front));

        controller.RemovePage(FadeType.SlideDown);
        Run(0.1f);
        Assert.True(first.Node is { Active: true, Alpha: 1 } && second.Node.Shift.Y < 0);
        Run(0.5f);
        Assert.Equal("First", Front);
    }

    // Code may push a page that lies covered further down, or the one in front once more, as a walkthrough does.
    [Fact]
    public void PushingACoveredPageOrTheOneInFrontKeepsThePagesUsable()
    {
        controller.AddPage(1, FadeType.SlideUp);
        Run(0.5f);
        controller.AddPage(0, FadeType.SlideUp);
        Run(0.5f);
        Assert.Equal((false, "First"), (controller.IsAnimation, Front));

        controller.AddPage(0, FadeType.SlideUp);
        Run(0.5f);
        // One removal uncovers "Second", so pushing the front page again has not stacked it twice.
        controller.RemovePage(FadeType.SlideDown);
        Run(0.5f);
        Assert.Equal((false, "Second"), (controller.IsAnimation, Front));
    }

    [Theory]
    [InlineData(FadeType.Immidiate)]
    [InlineData(FadeType.SlideRight)]
    public void AReplacedPageRestsHiddenButActive(FadeType type)
    {
        // Page 0 is already in front: SetPage returns false and starts no slide.
        Assert.False(controller.SetPage(0, type) || controller.IsAnimation);

        Assert.True(controller.SetPage(1, type));
        Run(0.5f);

        Assert.Equal((true, 0f, "Second"), (first.Node.Active, first.Node.Alpha, Front));
    }

    /// <summary>
    /// An answer of null means that no dialog is expected; then MayEnd alone decides. With changes,
    /// leaving takes both button 0 and a true MayEnd, while 1 and -1 stay on the page.
    /// </summary>
    [Theory]
    [InlineData(false, true, null, true)]
    [InlineData(false, false, null, false)]
    [InlineData(true, true, 0, true)]
    [InlineData(true, true, 1, false)]
    [InlineData(true, true, -1, false)]
    [InlineData(true, false, 0, false)]
    public void GoingBackAsksAboutChanges(bool hasChanges, bool mayEnd, int? answer, bool leaves)
    {
        var dialogs = Scenes.Keep(DialogLayout.Service());
        (first.HasChanges, first.MayEnd) = (hasChanges, mayEnd);

        controller.OnBack();
        Assert.Equal(hasChanges, dialogs.IsShowing);
        if (answer is { } no)
        {
            Scenes.Find<DialogUI>()!.OnSelect(no);
        }

        Assert.Equal(leaves, controller.HasLeft);
    }

    /// <summary>
    /// Lets a test set what the controller asks before leaving, and counts how often the page is
    /// covered.
    /// </summary>
    sealed class Editor : Page
    {
        public bool HasChanges { get; set; }
        public bool MayEnd { get; set; }
        public int TimesCovered { get; private set; }

        public override bool IsSave() => HasChanges;

        public override bool CheckEnd() => MayEnd;

        public override void GoBackground() => TimesCovered++;
    }

    sealed class Controller : PageController
    {
        public bool HasLeft { get; private set; }

        public override void GoBack() => HasLeft = true;
    }
}
