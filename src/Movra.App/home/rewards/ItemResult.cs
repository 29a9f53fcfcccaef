using static Movra.App.ItemInfo.Item;

namespace Movra.App;

/// <summary>
/// What one event pays. Each amount is kept as it was rolled and as it is granted ("last"), so that a dialog can show
/// what a video made of it.
/// </summary>
public sealed class ItemResult(
    string text, int coin, int exp, int ticket, int sync, IDictionary<ID, ItemResult.ResultValue>? items = null)
{
    public string Text { get; set; } = text;
    public int Coint { get; private set; } = coin;
    public int Exp { get; private set; } = exp;
    public int Ticket { get; private set; } = ticket;
    public int Sync { get; private set; } = sync;
    public int LastCoin { get; set; } = coin;
    public int LastExp { get; set; } = exp;
    public int LastTicket { get; set; } = ticket;
    public int LastSync { get; set; } = sync;

    /// <summary>The product of the percentages applied so far; 1 while there was none.</summary>
    public int Mul { get; private set; } = 1;

    public IDictionary<ID, ResultValue> Items { get; } = items ?? new Dictionary<ID, ResultValue>();

    public void SyncLastValues() => (Coint, Exp, Ticket, Sync) = (LastCoin, LastExp, LastTicket, LastSync);

    public void AllPlusMultiple(int percent)
    {
        LastCoin = Multiplied(LastCoin);
        LastExp = Multiplied(LastExp);
        LastTicket = Multiplied(LastTicket);
        LastSync = Multiplied(LastSync);
        Mul *= percent;
        foreach (var item in Items.Values.Where(item => item.LastValue > 0))
        {
            item.LastValue = Multiplied(item.LastValue);
        }

        int Multiplied(int amount) => amount * percent / 100;
    }

    /// <summary>Pays the granted amounts, again at every call, and queues their presentations.</summary>
    public void GetExecute()
    {
        var save = SaveSystem.Instance.SaveData;
        int startExp = save.CharacterData.Relation;
        save.ItemData.AddItem(ID.Coin, LastCoin);
        save.ItemData.AddItem(ID.Ticket, LastTicket);
        save.CharacterData.Relation += LastExp;
        save.UserData.Sync += LastSync;
        foreach (var (id, item) in Items)
        {
            save.ItemData.AddItem(id, item.LastValue);
        }
        SaveSystem.Instance.Save();

        RegistEffect();
        if (LastExp > 0)
        {
            HomeDirector.Add(new ExpDirection(LastExp, bonus: 0, startExp));
        }
    }

    public void RegistEffect()
    {
        if (LastCoin > 0)
        {
            HomeDirector.Add(new ItemDirection(GetItemEffectManager.Icon.Coin, $"{LastCoin}"));
        }
        if (LastTicket > 0)
        {
            HomeDirector.Add(new ItemDirection(GetItemEffectManager.Icon.Ticket, $"{LastTicket}"));
        }
    }

    /// <summary>A negative amount is an item used up.</summary>
    public sealed class ResultValue(int value, int lastValue)
    {
        public int Value { get; set; } = value;
        public int LastValue { get; set; } = lastValue;
    }
}
