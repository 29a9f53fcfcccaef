/*
 * Builds the stamp panel and the drag preview as node trees with their components attached. Panel
 * makes one page per stamp list, registers the pages with the tween manager, and returns the
 * StampViewer that the head's buttons drive. DragPreview is built separately, so its result still
 * has to reach the pages through StampViewer.Init.
 */
using static Movra.App.SoundInfo;

namespace Movra.App;

static class StampPanelLayout
{
    const float Height = 382;
    const float HeadHeight = 84;
    /// <summary>
    /// The picture ends at 2 + 62 = 64, which leaves 28 of the 92 for the name docked at the
    /// bottom.
    /// </summary>
    const float CellHeight = 92;
    const float StampSize = 62;
    const float ArrowSize = 52;

    public static StampViewer Panel(CalendarUITweenManager motions, string hint, IHasNode? action = null)
    {
        // Held in an array because the same StampList objects go to the node tree, the tween
        // manager and the viewer; a lazy query would build new pages on each pass.
        StampList[] pages = [.. Enumerable.Range(0, StampInfo.ListCount).Select(Page)];
        var panel = Ui.Sheet("StampPanel").Outlined(Tone.Divider).Padded(0).Tall(Height).With(
            Ui.Surface("Grip", Tone.Outline, Radius.Pill).Sized(64, 6).At(Anchor.Top, y: Space.S + Space.XS),
            Ui.Row("Head", Space.S, new Insets(Space.L, Space.M, Space.L)).Tall(HeadHeight).DockTop().With(
                Ui.RoundButton("Left", "back", ButtonStyle.Soft, ArrowSize).As(out var left),
                PageName(motions),
                Ui.RoundButton("Right", "next", ButtonStyle.Soft, ArrowSize).As(out var right),
                Ui.Caption(hint).Centered().Grow(),
                action,
                Ui.RoundButton("Close", "down", ButtonStyle.Soft, ArrowSize).As(out var close)),
            new Node("Pages").Fill(new Insets(Top: HeadHeight + Space.S)).Clipped().With(pages));
        motions.StampViews.Add((panel, [.. pages.Select(page => page.Node)]));

        var viewer = panel.Node.Add(new StampViewer { UITweenManager = motions, StampLists = pages });
        left.WithSound(SeTag.MenuSelect).OnClick(viewer.OnLeft);
        right.WithSound(SeTag.MenuSelect).OnClick(viewer.OnRight);
        // No WithSound here, unlike the arrows, because Close plays its own sound by default.
        close.OnClick(() => viewer.Close());
        return viewer;
    }

    public static StampDragPreviewItem DragPreview(CalendarMonthItem grid)
    {
        var stamp = Ui.Picture().Sized(88).Rotated(8).At(Anchor.Center);
        // The layer fills its parent, so it is untouchable to leave the pointer to what lies
        // beneath.
        var layer = new Node("DragPreview").Fill().Untouchable().Hidden().With(stamp);
        var dropArea = layer.Add(new CalendarDropArea { MonthItem = grid });
        return layer.Add(new StampDragPreviewItem { StampImage = stamp, DropArea = dropArea });
    }

    static Node PageName(CalendarUITweenManager motions)
    {
        var name = Ui.Strong().Centered();
        Box[] dots = [.. StampPictures.Lists.Select(_ => Ui.Surface("Dot", radius: Radius.Pill).Sized(Space.S))];
        motions.StampListChanged += Show;
        // The event tells only of later changes, so the list in view at build time is shown by a
        // direct call.
        Show(motions.NowStampListIndex);
        return Ui.Column("PageName", Space.XS).Wide(84).Having(new StampTabList())
            .With(name, Ui.Row("Dots", 6, justify: Align.Center).With(dots));

        // One index drives both name and dots: 1 shows the second list's name and gives
        // Tone.Action to the second dot alone. It must be a valid index into StampPictures.Lists.
        void Show(int shown)
        {
            name.Text = StampPictures.Lists[shown].Name;
            foreach (var (index, dot) in dots.Index())
            {
                dot.Tone = index == shown ? Tone.Action : Tone.Outline;
            }
        }
    }

    /// <summary>
    /// Cell is passed as a method because the viewer and the preview it takes do not exist yet when
    /// the page is built.
    /// </summary>
    static StampList Page(int index) =>
        Ui.Grid($"Page{index}", StampList.ColumnCount, gap: 0, Insets.Symmetric(Space.M)).Fill()
            .Add(new StampList { StampListIndex = index, Template = Cell });

    static StampListItem Cell(int stampID, StampViewer viewer, StampDragPreviewItem preview) =>
        new Node($"Stamp{stampID}").Tall(CellHeight).Having(new HitArea()).With(
            Ui.Picture().Sized(StampSize).At(Anchor.Top, y: 2).As(out var picture),
            Ui.Text("", TypeSize.Unit, Tone.Secondary).Centered().DockBottom(6, margin: 2).As(out var name))
            .Add(new StampListItem
            {
                StampID = stampID,
                IconImage = picture,
                NameText = name,
                StampViewer = viewer,
                PreviewItem = preview,
            });
}
