/*
 * Builds the views of items: pictures, reward tiles and the coin and ticket counters. Names come
 * from the item table and pictures from one switch over the ids, so the views agree with each
 * other. The amounts are written by the ItemTile and Wallet components, which are attached here
 * together with the labels that they fill.
 */
using static Movra.App.ItemInfo.Item;

namespace Movra.App;

/// <summary>How items look wherever they are won or counted.</summary>
public static class ItemLayout
{
    const float TileWidth = 168;

    /// <summary>The items that can be won, in the order of their ids.</summary>
    public static IReadOnlyList<ID> Rewards { get; } = [ID.Coin, ID.Ticket, ID.Study1, ID.Study2, ID.Study3];

    public static string NameOf(ID id) => DataBase.Instance.ItemDataBase.GetItemName(id);

    public static Image Picture(ID id, float size) => Ui.Picture(PathOf(id)).Sized(size).Aligned(Align.Center);

    public static Sprite? SpriteOf(ID id) => Sprite.Load(PathOf(id));

    /// <summary>
    /// The amount stays blank until ItemTile.Show writes it; a count of 0 or less then hides the
    /// whole tile.
    /// </summary>
    public static ItemTile Tile(ID id) =>
        Ui.Surface($"{id}", Tone.Page, Radius.ListCard).AsColumn(0, Insets.Symmetric(0, Space.M), Align.Center)
            .Wide(TileWidth).With(
                Picture(id, 80),
                Ui.Text("", TypeSize.Title, Tone.Accent, bold: true).Named("Min").As(out var amount),
                Ui.Caption(NameOf(id)))
            .Node.Add(new ItemTile { Amount = amount });

    /// <summary>
    /// Follows stays false here, so after its creation the count changes only when the owner calls
    /// Refresh, as the lottery dialogs do.
    /// </summary>
    public static Wallet Wallet() =>
        Ui.Row("Wallet", Space.M, justify: Align.Center)
            .With(Ui.Caption("持有"), Pocket(ID.Coin, out var coin), Pocket(ID.Ticket, out var ticket))
            .Add(new Wallet { Coin = coin, Ticket = ticket });

    /// <summary>The home screen's, which follows every gain.</summary>
    public static Wallet Purse() =>
        Ui.Row("Purse", Space.S).With(
                Pocket(ID.Coin, out var coin).Raised().Untouchable(),
                Pocket(ID.Ticket, out var ticket).Raised().Untouchable())
            .Add(new Wallet { Coin = coin, Ticket = ticket, Follows = true });

    static Box Pocket(ID id, out Label count) =>
        Ui.Surface($"{id}Count", Tone.Card, Radius.Pill).Outlined(Tone.Divider)
            .AsRow(Space.S, new Insets(Left: Space.S, Right: Space.M)).Tall(48).AtLeast(width: 120)
            .With(Picture(id, Sizes.Icon), count = Ui.Strong().Ranged(TextAlign.Right).Grow());

    /// <summary>
    /// FavoriteEx takes the default picture, as would a new id that is given no case here.
    /// </summary>
    static string PathOf(ID id) => id switch
    {
        ID.Coin => "icons/coin",
        ID.Ticket => "icons/ticket",
        ID.Study1 => "items/candy",
        ID.Study2 => "items/cocoa",
        ID.Study3 => "items/notebook",
        _ => "icons/hanger",
    };
}
