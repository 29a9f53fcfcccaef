/*
 * Assembles the result dialog and supplies the parts from which other reward dialogs are put
 * together. Result nests the title, text, amount rows, wallet and buttons in the pop-up made by
 * Dialog, then hands the collected pieces to a GetItemResult on the root. Row attaches a
 * StudyLotteryItem to the line that AmountRow builds, while AmountRow alone returns bare labels
 * for a caller to fill.
 */
using static Movra.App.ItemInfo.Item;

namespace Movra.App;

/// <summary>The result dialog, and the pieces that every dialog with a reward in it shares.</summary>
public static class RewardLayout
{
    /// <summary>
    /// A row is 68 tall, so this leaves 20 to divide between the space above and below the picture.
    /// </summary>
    const float RowPicture = 48;

    static readonly SoundInfo.SeTag[] ButtonSounds = [SoundInfo.SeTag.Decision, SoundInfo.SeTag.MenuSelect];

    /// <summary>Put it on a canvas above the header, and add it to the scene's dialogs.</summary>
    public static GetItemResult Result(string name = "ResultDialog")
    {
        ID[] studyItems = [ID.Study1, ID.Study2, ID.Study3];
        // The same rows serve the component as a lookup by id and become the children of the Items
        // column, so a further study item needs only its id in the list above.
        var items = studyItems.ToDictionary(id => id, Row);
        // The array index is the number that the callback receives, and the length has to match
        // GetItemResult.ButtonCnt, which bounds the texts given to Show. The layout below reverses
        // the two, so that button 0 takes the place of the main one.
        DialogButton[] buttons = [DialogLayout.Button(0, ButtonSounds), DialogLayout.Button(1, ButtonSounds)];
        var root = Dialog(name, out var animator,
            Title().As(out var title),
            Remark().As(out var text),
            Ui.Column("Rows", Space.S, Insets.Symmetric(Space.L)).With(
                Row(ID.Coin).As(out var coin),
                Row("Exp", Ui.Icon("star-solid", RowPicture, Tone.Gold), "羁绊经验").As(out var exp),
                Row(ID.Ticket).As(out var ticket),
                Row("Sync", Ui.Icon("heart-solid", RowPicture, Tone.Lilac), "同步率").As(out var sync),
                Ui.Column("Items", Space.S).With(items.Values).As(out var itemParent)),
            ItemLayout.Wallet().As(out var wallet),
            Buttons(buttons[1], buttons[0]),
            EffectLayout.Celebration().At(Anchor.Top));

        return root.Add(new GetItemResult
        {
            Animator = animator,
            Title = title,
            Text = text,
            Coin = coin,
            Exp = exp,
            Ticket = ticket,
            Sync = sync,
            ItemParent = itemParent,
            Items = items,
            Wallet = wallet,
            Buttons = buttons,
        });
    }

    /// <summary>A closed pop-up under a node that stays active, for its behaviour to live on.</summary>
    public static Node Dialog(string name, out Animator animator, params IEnumerable<IHasNode?> content) =>
        new Node(name).Fill().With(DialogLayout.Modal("Root", out animator, content));

    public static Label Title(string text = "") =>
        Ui.Paragraph(text, TypeSize.Title, bold: true).Centered().Named("Title");

    public static Label Remark(string text = "") => DialogLayout.Content(text).Toned(Tone.Secondary);

    /// <summary>Equally wide; the main one comes last.</summary>
    public static Node Buttons(params IEnumerable<IHasNode> buttons) =>
        Ui.Row("Buttons", Space.M, Insets.Symmetric(Space.L)).With(buttons.Select(button => button.Grow()));

    /// <summary>
    /// The tiles have to be direct children of the shelf, because RewardDialog looks through
    /// Children to decide whether the shelf is shown.
    /// </summary>
    public static Node Shelf(string name, params IEnumerable<IHasNode?> tiles) =>
        Ui.Row(name, Space.M, justify: Align.Center).With(tiles);

    /// <summary>
    /// Picture and caption follow from the item's id. Experience and sync are rows without an id,
    /// so Result gives the other overload an icon and a caption for them.
    /// </summary>
    public static StudyLotteryItem Row(ID id) => Row($"{id}", ItemLayout.Picture(id, RowPicture), ItemLayout.NameOf(id));

    /// <summary>
    /// The component sits on the row's own node, so deactivating that node hides the picture and
    /// caption as well. The arrow is passed as a node because Initialize switches it off when both
    /// amounts are equal.
    /// </summary>
    public static StudyLotteryItem Row(string name, Image picture, string caption) =>
        AmountRow(name, picture, caption, out var before, out var arrow, out var after)
            .Node.Add(new StudyLotteryItem { BeforeText = before, Arrow = arrow.Node, AfterText = after });

    /// <summary>A picture and a name, then two amounts with an arrow, or with "~" for a range, between them.</summary>
    public static Box AmountRow(
        string name, Image picture, string caption, out Label first, out Graphic between, out Label second,
        bool range = false) =>
        Ui.Surface(name, Tone.Page, Radius.ListCard).AsRow(Space.M, Insets.Symmetric(Space.L)).Tall(68).With(
            picture,
            Ui.Body(caption).Grow(),
            first = Ui.Heading(),
            between = range
                ? Ui.Heading("~").Toned(Tone.Secondary)
                : Ui.Icon("arrow-right", Sizes.SmallIcon, Tone.Secondary),
            second = Ui.Title().Toned(Tone.Accent));
}
