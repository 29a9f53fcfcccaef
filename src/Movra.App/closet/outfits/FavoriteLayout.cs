/*
 * Builds the nodes of the page and joins them to its handlers. Page makes the grid and buttons
 * first, places them in the sheet and hands the same objects to ClosetFavoritePage, so the click
 * handlers are attached last. The grid gets Row as its template for making rows, and Row calls
 * Cell for three places that are built alike; ClosetScrollItem later decides what each of them
 * shows.
 */
namespace Movra.App;

/// <summary>The saved-outfit page: a sheet with the grid of slots and the buttons that register and load.</summary>
static class FavoriteLayout
{
    const float RowHeight = 300;
    /// <summary>
    /// A cell is 196 wide, so a centred picture leaves (196 - 178) / 2 = 9 on either side, the same
    /// as its offset from the top.
    /// </summary>
    const float IconWidth = 178;
    const float IconHeight = 224;

    public static ClosetFavoritePage Page(
        ClosetCharacter character, ClosetColorChanger changer, ClosetSubSelector selector,
        ClosetFavoriteCheck check, ClosetFavoIconManager icons)
    {
        var grid = new ClosetVerticalScroll { Template = Row, ContentHeight = RowHeight, IconManager = icons, Space = Space.M };
        var regist = Ui.SecondaryButton("Regist", "登记", "download").WithSound(SoundInfo.SeTag.Decision);
        var load = Ui.PrimaryButton("LoadOutfit", "穿上", "hanger").WithSound(SoundInfo.SeTag.Decision);
        var back = Ui.BackButton("FavoriteBack").WithBackKey();
        var bonusSwitch = ClosetParts.BonusSwitch().Named("FavoriteBonusSwitch");
        // The labels count and max come into being inside this expression, so the sheet must be
        // built before the page that takes them.
        var sheet = Ui.Sheet("FavoriteSheet").Tall(1000).With(
            Ui.Row("Head", Space.M).With(
                back, Ui.Title("收藏装扮").Grow(),
                Ui.Strong("3").Toned(Tone.Accent).Named("Count").As(out var count),
                Ui.Caption("/3").Named("Max").As(out var max), bonusSwitch),
            Ui.Caption("选中一格，把现在的装扮登记进去，或者穿上登记过的装扮。"),
            ListLayout.Recycling("Grid", grid).Grow(),
            Ui.Row("Buttons", Space.M).With(regist.Grow(), load.Grow()));
        var page = PageLayout.SheetPage("FavoritePage", sheet, new ClosetFavoritePage
        {
            Character = character,
            Grid = grid,
            Regist = regist,
            LoadButton = load,
            ColorChanger = changer,
            SubSelector = selector,
            Check = check,
            CountText = count,
            MaxCountText = max,
            IconManager = icons,
        });
        back.OnClick(page.OnBack);
        bonusSwitch.OnClick(grid.SwitchShowBonus);
        regist.OnClick(page.OnRegist);
        load.OnClick(page.OnLoad);
        return page;
    }

    static ScrollOptimizeContent Row()
    {
        // The number of cells must equal ClosetVerticalScroll.Columns: the page divides by Columns
        // to count the rows, while the row multiplies by Cells.Length to number its cells.
        ClosetScrollItem[] cells = [Cell(0), Cell(1), Cell(2)];
        return Ui.Row("Row", Space.M, justify: Align.Center).With(cells.Select(cell => cell.Node))
            .Add(new ClosetScrollContent { Cells = cells });
    }

    static ClosetScrollItem Cell(int index)
    {
        // Untouchable, so that a tap on the picture goes to the toggle of the box.
        var outfit = Ui.Surface("Outfit", Tone.Page, Radius.ListCard).Fill().Untouchable().With(
            Ui.Picture(fit: ImageFit.Cover).Named("Icon").Sized(IconWidth, IconHeight).At(Anchor.Top, 0, 9).As(out var icon),
            ClosetParts.Bonuses(out var bonus, out var texts).At(Anchor.Bottom, 0, 12));
        var add = Ui.Column("Add", Space.S, justify: Align.Center, align: Align.Center).Fill().With(
            Ui.Icon("plus", 48, Tone.Accent), Ui.Strong("增加栏位").Toned(Tone.Accent));
        var mark = Ui.Surface("Mark", Tone.Action, Radius.ListCard).Outlined(Tone.Action, 5).Fill().Untouchable();
        // Starts clear; the toggle fades it in as the sign of selection.
        mark.Color = Color.Clear;
        var box = Ui.Surface($"Slot{index}", Tone.Card, Radius.ListCard).Raised().Sized(196, RowHeight - 20)
            .With(outfit, add, mark);
        var toggle = box.Toggleable().FadingIn(mark.Node);
        var cell = box.Node.Add(new ClosetScrollItem
        {
            OutfitView = outfit.Node,
            Toggle = toggle,
            IconImage = icon,
            BonusTexts = texts,
            BonusGroup = bonus,
            AddView = add,
        });
        // The add view has its own click, which leads to the purchase instead of to a selection.
        add.Clickable().WithSound(SoundInfo.SeTag.MenuSelect).OnClick(cell.OnAdd);
        return cell;
    }
}
