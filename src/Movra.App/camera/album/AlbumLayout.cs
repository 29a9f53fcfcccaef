/*
 * Builds the album scene's node tree in code and wires it up. Build makes the three pages, the
 * photo viewer and the letter page through helpers, which return the node and hand out the
 * component or items that need wiring. It then creates AlbumScene, links the components to each
 * other and attaches the clicks. The locks of reminiscences and letters are read once, while their
 * rows are built.
 */
namespace Movra.App;

/// <summary>The scene "Album": three tabs over the photo grid, the reminiscences and the letters; the viewer and the
/// letter page lie over them.</summary>
static class AlbumLayout
{
    /// <summary>
    /// The width of one column: the canvas less both side margins and two gaps. Two gaps fit three
    /// columns, so another LineUp.Columns needs another count of gaps here. It serves as the card's
    /// height, which keeps the photos square.
    /// </summary>
    const float Cell = (Screen.CanvasWidth - 2 * Space.L - 2 * Space.S) / LineUp.Columns;

    public static Node Build()
    {
        var root = Canvas.Create(SceneName.Album);
        // The order of the tabs must match AlbumScene.Tab and the Pages array below, since a tab
        // is passed on by its index alone.
        var tabs = Ui.Tabs("Tabs", ("照片", "photo"), ("回忆", "book"), ("信件", "letter"));
        tabs.Toggles[(int)AlbumScene.Tab.Letters].Node.With(Ui.Dot("New").At(Anchor.TopRight, 6, 2).Hidden());

        var photos = PhotoPage(out var lineUp);
        var memories = ReminiscencePage();
        var letters = LetterPage(out var letterItems);
        var viewer = Viewer(out var detail);
        var letterPage = LetterView(out var letter);

        var page = Ui.Screen("AlbumPage", "相册", out var back,
            Ui.RoundButton("Camera", "camera").WithSound().As(out var camera)).With(
            Ui.Column("TabBar", padding: Insets.Symmetric(Space.L, Space.S)).With(tabs),
            new Node("Pages").Grow().With(photos, memories.Hidden(), letters.Hidden()));
        // The viewer and the letter page come after the page so that they cover it once shown;
        // both start hidden.
        root.With(page, viewer, letterPage);

        var scene = root.Add(new AlbumScene
        {
            Tabs = tabs,
            Pages = [photos, memories, letters],
            LineUp = lineUp,
            LetterPage = letter,
            LetterItems = letterItems,
            SoundBgm = root.Add(new SoundBgm { Tag = SoundInfo.BgmTag.Cheerful }),
        });
        // These components refer to each other, so the links can be set only now that all of them
        // exist.
        lineUp.Detail = detail;
        detail.LineUp = lineUp;
        detail.Scene = letter.Scene = scene;
        tabs.Changed += index =>
        {
            SoundSeScript.Play(SoundInfo.SeTag.MenuSelect);
            scene.ChangeTab(index);
        };
        foreach (var (index, item) in letterItems.Index())
        {
            // The item's place in the array is the letter's number, which is all that Open needs.
            item.Require<Button>().OnClick(() => letter.Open(index));
        }
        back.OnClick(() =>
        {
            SoundSeScript.Play(SoundInfo.SeTag.MenuCancel);
            scene.OnChangeScene();
        });
        camera.OnClick(scene.OnChangeCameraMode);
        return root;
    }

    static Node PhotoPage(out LineUp lineUp)
    {
        // The 300 is plain text here and does not follow PhotoIOSystem.MaxPhoto when that changes.
        var count = Ui.Strong("0 / 300").Toned(Tone.Secondary);
        var grid = Ui.Grid("Grid", LineUp.Columns, Space.S, new Insets(Space.L, Space.S, Space.L, Space.L));
        var scroll = Ui.Scroller("Photos", grid).Fill();
        var empty = Ui.EmptyState("photo", "还没有照片", "在拍照模式里和Zoh合个影吧").Fill().Hidden();
        var node = Ui.Column("PhotoPage").Fill().With(
            Ui.Row("Edit", Space.S, Insets.Symmetric(Space.L, Space.S)).With(
                Ui.Icon("photo", Sizes.SmallIcon, Tone.Secondary), count, Ui.Spacer(),
                Ui.SmallButton("Garbage", "选择", icon: "trash").As(out var garbage),
                Ui.SmallButton("Cancel", "取消").As(out var cancel),
                Ui.SmallButton("Delete", "删除", ButtonStyle.Primary, "trash").As(out var delete)),
            new Node("Frame").Grow().With(scroll, empty));
        lineUp = node.Add(new LineUp
        {
            Template = Cell_,
            Grid = grid,
            Scroll = scroll,
            Count = count,
            NoPhotos = empty,
            Garbage = garbage,
            Cancel = cancel,
            Delete = delete,
        });
        // A lambda cannot capture an out parameter, so the click handler below uses this local.
        var owner = lineUp;
        garbage.OnClick(() =>
        {
            SoundSeScript.Play(SoundInfo.SeTag.MenuSelect);
            owner.OnGarbage();
        });
        cancel.OnClick(owner.OnCancel).WithSound(SoundInfo.SeTag.MenuCancel);
        delete.OnClick(owner.Dialog).WithSound();
        return node;
    }

    /// <summary>
    /// Given to LineUp as its template: each call builds a new card and returns the PhotoItem
    /// holding the parts that change, namely picture, date and check mark.
    /// </summary>
    static PhotoItem Cell_()
    {
        var thumbnail = Ui.Picture(fit: ImageFit.Cover).Fill().Rounded(Radius.ListCard);
        var date = Ui.Text("", TypeSize.Caption, Tone.OnFill, bold: true).Named("Date");
        var mark = Ui.Surface("Mark", Tone.Action, Radius.Pill).Fill(4)
            .With(Ui.Icon("check", Sizes.SmallIcon, Tone.OnFill).At(Anchor.Center));
        var box = Ui.Surface("Check", Tone.Card, Radius.Pill).Outlined(Tone.Disabled).Sized(40)
            .At(Anchor.TopRight, Space.S, Space.S).With(mark);
        // The order is the stacking: the icon shows through until the thumbnail has a picture, and
        // the shade with the date lies over both. The shade is untouchable, so a tap on it still
        // reaches the card.
        var card = Ui.Surface("Photo", Tone.Tint, Radius.ListCard).Tall(Cell).Clipped().With(
            Ui.Icon("photo", 48, Tone.Secondary).At(Anchor.Center),
            thumbnail,
            Ui.Surface("Shade", Tone.Scrim, Corners.Bottom(Radius.ListCard)).Tall(36).DockBottom().Untouchable()
                .With(date.At(Anchor.Center)),
            box);
        card.Clickable();
        return card.Node.Add(new PhotoItem
        {
            Thumbnail = thumbnail,
            Date = date,
            CheckBox = box.Node,
            CheckMark = mark.Node,
        });
    }

    static Node ReminiscencePage()
    {
        var list = Ui.ScrollList("Reminiscences").Fill();
        var info = Tables.Load<ReminiscenceInfo>(ReminiscenceInfo.Path);
        foreach (var (index, row) in info.ReminiscenceSheet.Param.Index())
        {
            // Titles in the table may contain line breaks; the card and the question in Choose
            // both use the title without them.
            string title = row.title.Replace("\n", "", StringComparison.Ordinal);
            var button = Ui.ListCard($"Memory{index}").With(
                Ui.IconTile(row.IsAvailable ? "book" : "lock", 44),
                Ui.Column("Texts", 2).Grow().With(
                    Ui.Strong(title), Ui.Caption($"Lv.{row.relationLevel}")),
                Ui.Icon("next", Sizes.SmallIcon, Tone.Secondary)).Clickable();
            // A locked row stays visible with its level, but cannot be pressed.
            button.Interactable = row.IsAvailable;
            button.OnClick(() => Choose(row, title)).WithSound();
            list.Content.With(button);
        }
        return new Node("ReminiscencePage").Fill().With(list);
    }

    /// <summary>
    /// The dialog answers with the index of the button pressed, so despite the parameter's name 0
    /// is the first one, 是, and starts the reminiscence.
    /// </summary>
    static void Choose(ReminiscenceInfo.ReminiscenceParam row, string title) =>
        DialogSystem.Instance.Show(title + "\n\n要进行回忆么？", ["是", "否"], no =>
        {
            if (no == 0)
            {
                // Load takes only the scene's name, so the chosen row is left in this static
                // property, and it must be set before loading.
                ReminiscenceScene.Param = row;
                SceneSystem.Instance.Load(SceneName.Reminiscence);
            }
        });

    static Node LetterPage(out Node[] items)
    {
        var list = Ui.ScrollList("Letters").Fill();
        // Locked letters get an entry too, so that an index in this array and one in Letters.Texts
        // always mean the same letter. Build attaches the clicks, as the page that opens them is
        // made later.
        items = new Node[Letters.Texts.Length];
        for (int i = 0; i < items.Length; i++)
        {
            bool open = Letters.IsUnlocked(i);
            var button = Ui.ListCard($"Letter{i}").With(
                Ui.IconTile(open ? "letter" : "lock", 44, open ? Tone.Action : Tone.Disabled),
                Ui.Strong(Letters.Title(i)).Toned(open ? Tone.Ink : Tone.Disabled).Grow(),
                Ui.Badge("NEW").Named("New").Hidden()).Clickable();
            button.Interactable = open;
            items[i] = button.Node;
            list.Content.With(button);
        }
        return new Node("LetterPage").Fill().With(list);
    }

    static Node Viewer(out DetailView detail)
    {
        // Left, centre, right: three pictures side by side, of which only the middle one is on the
        // canvas at rest. They are children of Content, so shifting that one node moves them
        // together.
        Image[] slots = [Slide("ItemLeft", -1), Slide("ItemCenter", 0), Slide("ItemRight", 1)];
        // Behind the middle photo, as in the grid: what shows while it is read, or for good when it cannot be.
        var content = new Node("Content").Fill().With(
            Ui.Icon("photo", 96, Tone.Secondary).Named("Missing").At(Anchor.Center).Untouchable()).With(slots);
        var date = Ui.Strong("").Toned(Tone.OnFill).Named("Date");
        var node = Ui.Surface("Viewer", Tone.Scrim).Fill().Hidden().With(
            content,
            Ui.Row("Top", Space.M, new Insets(Space.L, Sizes.Header + Space.M, Space.L, 0)).DockTop().With(
                Ui.RoundButton("Close", "close").As(out var close), Ui.Spacer(), date, Ui.Spacer(),
                Ui.RoundButton("DeletePhoto", "trash").As(out var delete)));
        detail = node.Node.Add(new DetailView { Content = content, Slots = slots, Date = date });
        var owner = detail;
        close.OnClick(owner.Disable);
        delete.OnClick(owner.Dialog).WithSound();
        return node.Node;
    }

    static Image Slide(string name, int place)
    {
        // Each picture is as wide as the canvas and is placed by whole widths: place -1 puts it
        // just beyond the left edge, 0 in the middle and 1 just beyond the right edge.
        var image = Ui.Picture(fit: ImageFit.Contain).Named(name).Sized(Screen.CanvasWidth)
            .At(Anchor.Center, place * Screen.CanvasWidth, 0);
        return image;
    }

    /// <summary>
    /// Title and body start empty, because one page serves all letters; LetterPage receives both,
    /// and the scroller around them.
    /// </summary>
    static Node LetterView(out LetterPage page)
    {
        var title = Ui.Paragraph("", TypeSize.Heading, bold: true).Centered();
        var body = Ui.Paragraph("");
        var scroll = Ui.ScrollList("Text", Space.L, Insets.Symmetric(Space.XL, Space.L)).Grow().Holding(title, body);
        var node = Ui.Column("Letter").Fill().Hidden().With(
            Ui.Backdrop(),
            Ui.TitleBar(Ui.Title("信件"), Ui.BackButton("LetterBack").As(out var back)),
            new Node("Margin").Grow().AsColumn(0, new Insets(Space.L, 0, Space.L, Space.L)).With(
                Ui.Surface("Paper", Tone.Card, Radius.Sheet).Raised().Grow().AsColumn().With(scroll)));
        page = node.Add(new LetterPage { Title = title, Body = body, Scroll = scroll });
        back.OnClick(page.Close);
        return node;
    }
}
