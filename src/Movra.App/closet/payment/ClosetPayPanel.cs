using static Movra.App.ItemInfo.Item;

namespace Movra.App;

/// <summary>
/// A price in coins or in tickets, paid with one of two buttons. Each opening gives one answer, so a second press
/// while the panel closes charges nothing: 1 when paid, 0 when cancelled.
/// </summary>
public abstract class ClosetPayPanel : DialogBase
{
    Action<int>? selectCallback;
    int memory;
    int ticket;

    public required Animator Animator { get; init; }
    public required Button UseMemory { get; init; }
    public required Button UseTicket { get; init; }
    public required Label MemoryText { get; init; }
    public required Label TicketText { get; init; }

    public override bool IsShowing => Animator.Node.Active;

    // Only its own buttons close it.
    public override bool IsBack => false;

    static ItemData Items => SaveSystem.Instance.SaveData.ItemData;

    public void OnUseMemory() => Pay(ID.Coin, memory);

    public void OnUseTicket() => Pay(ID.Ticket, ticket);

    public void Cancel() => Answer(0);

    /// <summary>Closes the panel.</summary>
    public void Closet() => Animator.Hide();

    protected bool Open(int memoryPrice, int ticketPrice, Action<int> callback)
    {
        if (IsShowing)
        {
            return false;
        }
        (memory, ticket, selectCallback) = (memoryPrice, ticketPrice, callback);
        MemoryText.Text = $"{memory}";
        TicketText.Text = $"{ticket}";
        UseMemory.Interactable = Items.GetItemCount(ID.Coin) >= memory;
        UseTicket.Interactable = Items.GetItemCount(ID.Ticket) >= ticket;
        Animator.Show();
        Node.RebuildLayout();
        return true;
    }

    /// <summary>What the purchase gives, besides taking the price.</summary>
    protected abstract void OnPaid();

    void Pay(ID id, int price)
    {
        if (selectCallback is null || Items.GetItemCount(id) < price)
        {
            return;
        }
        Items.AddItem(id, -price);
        OnPaid();
        SaveSystem.Instance.Save();
        Answer(1);
    }

    void Answer(int result)
    {
        if (selectCallback is not { } callback)
        {
            return;
        }
        selectCallback = null;
        Closet();
        callback(result);
    }
}
