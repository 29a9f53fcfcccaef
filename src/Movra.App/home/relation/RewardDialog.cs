/*
 * Shows what has been paid, without paying anything itself. Open fills the tiles, derives from
 * them which groups and separators are visible, stores the callback and shows the pop-up. OnButton
 * hides it and then calls back with 0.
 */
using static Movra.App.ItemInfo.Item;

namespace Movra.App;

/// <summary>The presents of a full gauge, in up to three groups: currencies, study items and Zoh's letter.</summary>
public sealed class RewardDialog : DialogBase
{
    DialogSystem.SelectCallback? callback;

    public required Animator Animator { get; init; }
    public required IReadOnlyDictionary<ID, ItemTile> Tiles { get; init; }
    public required Node Currencies { get; init; }
    public required Node StudyItems { get; init; }
    public required Node Letter { get; init; }
    public required Node Separator1 { get; init; }
    public required Node Separator2 { get; init; }

    public override bool IsShowing => Animator.Node.Active;

    public override bool IsBack => true;

    public void Open(RewardItemInfo info, DialogSystem.SelectCallback cb)
    {
        // An id that was not paid gets 0, so no number is left from an earlier opening. The groups
        // below read each tile's Active, so this loop has to run before them.
        foreach (var (id, tile) in Tiles)
        {
            tile.Show(info.Counts.GetValueOrDefault(id));
        }
        Currencies.Active = Currencies.Children.Any(tile => tile.Active);
        StudyItems.Active = StudyItems.Children.Any(tile => tile.Active);
        Letter.Active = info.ReceiveLetter;
        // A separator needs something visible on both sides: currencies with only the letter use
        // the first, study items with only the letter use the second.
        Separator1.Active = Currencies.Active && (StudyItems.Active || Letter.Active);
        Separator2.Active = StudyItems.Active && Letter.Active;

        callback = cb;
        Animator.Show();
        Node.RebuildLayout();
    }

    public void OnButton()
    {
        Animator.Hide();
        callback?.Invoke(0);
    }

    public sealed class RewardItemInfo
    {
        public Dictionary<ID, int> Counts { get; } = [];
        public bool ReceiveLetter { get; set; }
    }
}
