/*
 * Presents an ItemResult with up to two buttons and tells the caller which one was chosen. Show
 * fills the dialog anew and may be called again while it is open, for instance from the callback.
 * A press, or the back key through OnUpdate, leads to OnSelect, which reports the index; hiding is
 * left to Disable. The fields checksBack and lastButtonCount carry the settings of Show over to
 * OnUpdate.
 */
using static Movra.App.ItemInfo.Item;

namespace Movra.App;

/// <summary>Shows a reward. It stays open after a button, whose callback closes it or shows the next step.</summary>
public sealed class GetItemResult : DialogBase
{
    public const string AdsMulText = "因为观看视频\n获得了双倍奖励。";
    public const string AdsGetText = "因为观看视频\n获得了奖励。";
    public const int ButtonCnt = 2;

    SelectCallback? selectCallback;
    int lastButtonCount;
    bool checksBack;

    public delegate void SelectCallback(int no);

    public required Animator Animator { get; init; }
    public required Label Title { get; init; }
    public required Label Text { get; init; }
    public required StudyLotteryItem Coin { get; init; }
    public required StudyLotteryItem Exp { get; init; }
    public required StudyLotteryItem Ticket { get; init; }
    public required StudyLotteryItem Sync { get; init; }
    public required Node ItemParent { get; init; }
    public required IReadOnlyDictionary<ID, StudyLotteryItem> Items { get; init; }
    public required Wallet Wallet { get; init; }
    public required IReadOnlyList<DialogButton> Buttons { get; init; }

    public override bool IsShowing => Animator.Node.Active;

    public override bool IsBack => true;

    /// <param name="isBack">Lets the back key press the last button.</param>
    public void Show(ItemResult result, string title, string[] buttons, SelectCallback? selectCallback, bool isBack = false)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(buttons.Length, ButtonCnt);
        Log.Info($"lastButtonCount : {buttons.Length}");
        Log.Info($"result.Text:{result.Text}");
        Log.Info($"itemParent:{ItemParent}");
        Log.Info($"buttons.Length:{buttons.Length}");

        this.selectCallback = selectCallback;
        // Once on, it stays on through further calls of Show, even with isBack false, until a
        // button is chosen or Disable runs.
        checksBack |= isBack;
        lastButtonCount = buttons.Length;
        Title.Text = title;
        Text.Text = result.Text;
        Text.Node.Active = result.Text != "";
        Wallet.Refresh();
        ShowAmounts(result);
        foreach (var (no, button) in Buttons.Index())
        {
            // Each button is set up with its index, the number that the callback receives, though
            // only those with a text are shown.
            button.Init(no, OnSelect);
            if (no < buttons.Length)
            {
                button.Show(buttons[no]);
            }
        }

        Animator.Show();
        Node.RebuildLayout();
    }

    public void Disable()
    {
        checksBack = false;
        Animator.Hide();
    }

    protected override void OnCreate() => Log.Info($"ButtonCnt:{ButtonCnt}");

    protected override void OnUpdate()
    {
        // The count is tested before it serves as an index, since 0 buttons would give -1.
        // TakeBack stands last, so it is called only when the press is going to be used.
        if (checksBack && lastButtonCount > 0 && InputSystem.GetEscapeDown()
            && InputSystem.RaycastTarget(Buttons[lastButtonCount - 1]) && Input.TakeBack())
        {
            Buttons[lastButtonCount - 1].OnSelect();
        }
    }

    /// <summary>
    /// Each row gets the rolled amount and the granted one. Item rows are disabled first because
    /// the result may not list them, and a used-up item, say -1, stays hidden since Initialize
    /// wants both amounts above 0. ItemParent is decided last, from the rows.
    /// </summary>
    void ShowAmounts(ItemResult result)
    {
        Coin.Initialize(result.Coint, result.LastCoin);
        Exp.Initialize(result.Exp, result.LastExp);
        Ticket.Initialize(result.Ticket, result.LastTicket);
        Sync.Initialize(result.Sync, result.LastSync, isSync: true);
        foreach (var (id, row) in Items)
        {
            row.Disable();
            if (result.Items.TryGetValue(id, out var item))
            {
                row.Initialize(item.Value, item.LastValue);
            }
        }
        ItemParent.Active = Items.Values.Any(row => row.Node.Active);
    }

    void OnSelect(int no)
    {
        // Cleared before the callback, which may call Show with isBack set; clearing it afterwards
        // would undo that.
        checksBack = false;
        selectCallback?.Invoke(no);
    }
}
