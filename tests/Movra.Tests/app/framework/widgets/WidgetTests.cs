/*
 * Checks assorted widgets, each on its own: tab bar, back key, toggle companions, text pages,
 * screen fitting and the bar for tall screens. Most tests build a small tree, show it, act on it
 * by input or a direct call and then read the state of the nodes. Categories, at the end, is the
 * tab bar's selector and leaves one place empty on purpose.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class WidgetTests : WorldTest
{
    [Fact]
    public void ATabBarSkipsEmptyTabsAndShowsArrowsWhereThereAreMore()
    {
        var picked = new List<int>();
        var bar = Show(TabLayout.Bar("Tabs", parts => new Categories { Parts = parts }).Wide(500));
        bar.SelectCallback += picked.Add;

        bar.Init(startNo: 0, count: 8);
        Assert.Equal((false, true), (bar.Parts.LeftArrow.Active, bar.Parts.RightArrow.Active));
        // Tab 0 is selected already, so tapping it does not call back; only 2 and 7 arrive.
        Tap(bar.Items[0]!);
        Tap(bar.Items[2]!);
        // Choosing the last tab scrolls the bar to its other end, so the arrows change places once
        // Run has given it time.
        bar.OnSelect(7);
        Run(1);

        Assert.Equal([2, 7], picked);
        Assert.Equal([7], bar.Items.Where(item => item?.SelectUi.Active == true).Select(item => item!.No));
        Assert.Equal((true, false), (bar.Parts.LeftArrow.Active, bar.Parts.RightArrow.Active));
    }

    [Fact]
    public void TheBackKeyClicksOnlyTheButtonInFront()
    {
        var clicked = new List<string>();
        Button Back(string name) => Ui.BackButton().WithBackKey().OnClick(() => clicked.Add(name));
        var front = Back("front");
        // The front button hides itself when clicked. The one behind is then foremost, but must
        // not answer the same key press.
        Show(new Node("Pages").Fill().With(front.OnClick(() => front.Hidden()), Back("behind")));
        front.Node.BringToFront();

        Press(Key.Escape);

        Assert.Equal(["front"], clicked);
    }

    [Fact]
    public void ToggleCompanionsFollowTheToggleUnlessASpecificColourIsSet()
    {
        var (on, off) = (Ui.Surface("On"), Ui.Surface("Off"));
        var toggle =
            new Node("Day").With(on, off).Toggleable().Having(new ToggleObject { OnObject = on, OffObject = off });
        var colours = Show(toggle.Node.Add(new UIToggleButton
        {
            Image = on,
            ToggleOnColorTag = SkinInfo.Types.Color.Yes_main,
            ToggleOffColorTag = SkinInfo.Types.Color.No_main,
            SpecificColorTag = SkinInfo.Types.Color.Warn_main,
        }));

        toggle.IsOn = true;
        Assert.Equal((true, false, Tone.Primary), (on.Node.Active, off.Node.Active, on.Tone));
        // From here the specific colour is used in place of the on and off colours, while the two
        // companions go on switching.
        colours.IsSpecifcColorMode = true;
        toggle.IsOn = false;

        Assert.Equal((false, true, Tone.Accent), (on.Node.Active, off.Node.Active, on.Tone));
    }

    [Fact]
    public void ALongTextOpensAtItsTopUnderItsEntrysTitle()
    {
        var (text, title) = (Ui.Gap(3000), Ui.Title());
        var scroll = Show(Ui.ScrollList("Texts").Fill().Holding(text));
        var entry =
            new DisplayTextItem { Text = text, ItemTitle = Ui.Body("条款"), PageTitle = title, ScrollRect = scroll };
        // Scrolled away first, so that the offset of 0 below has to come from ActiveText.
        scroll.Offset = 500;
        new DisplayText { TextList = [text] }.OnBack();

        entry.ActiveText();

        Assert.Equal((true, 0f, "条款"), (text.Active, scroll.Offset, title.Text));
    }

    [Fact]
    public void APanelFitsASmallerAreaAndAFitterTakesItsMargin()
    {
        var fitter = new Node("Cover").Add(new ScreenFitter());
        var bounds = Show(new Node("Panel").Fill().With(fitter).Add(new CanvasBounds()));
        Step();
        Assert.Equal(Screen.CanvasSize, fitter.Node.Size);

        bounds.ApplyBounds(new Rect(0, 0, Screen.Width, Screen.Height * 0.9f));
        Step();

        Assert.Equal(0.9f, bounds.Node.Scale.X, 0.001f);
        // Losing a tenth of the height moves the centre by a twentieth of it, 64 units, and
        // negative is downwards.
        Assert.Equal(-64, bounds.Node.AnchoredPosition.Y, 0.01f);
        // The fitter grows by a fixed 1.11, to 799.2; an exact 1 / 0.9 would give 800 and miss the
        // tolerance.
        Assert.Equal(720 * 1.11f, fitter.Node.Width, 0.01f);
    }

    /// <summary>
    /// The extra height depends on the ratio of the long side to the short one, so 1080 by 2160 and
    /// 2160 by 1080 agree. The child moves up by half of it: with 80, the bar is 180 high and the
    /// child stands at 40.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0)]
    [InlineData(1080, 2160, 80)]
    [InlineData(2160, 1080, 80)]
    [InlineData(1080, 2340, 100)]
    public void TallScreensGetAHigherBottomBarHoweverTheyAreHeld(int width, int height, float extra)
    {
        var (bar, child) = (new Node("Bar").Tall(100), new Node("Child"));
        var adapter = bar.Add(new AdaptToLiuHaiping
        {
            SelectType = AdaptToLiuHaiping.AdaptType.Bottom,
            RootRectTrans = bar,
            ChildRectTrans = [child],
        });

        adapter.Adapt(AppSystem.AspectRatio(width, height));

        Assert.Equal((100 + extra, extra / 2), (bar.Height, child.AnchoredPosition.Y));
    }

    sealed class Categories : TabSelector
    {
        protected override TabSelectorItem? CreateItem(int idx)
        {
            // Null for index 1 keeps its place in Items, so an item's index there still equals its
            // number, and readers of Items have to allow for null.
            var item =
                idx == 1 ? null : ItemParent.AddChild(TabLayout.Item(parts => new TabSelectorItem { Parts = parts }));
            item?.Init(idx, $"第{idx}类", OnSelect);
            return item;
        }
    }
}
