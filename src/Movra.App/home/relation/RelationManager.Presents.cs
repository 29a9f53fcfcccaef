/*
 * Decides whether a full gauge owes presents, pays them into the save data and opens the dialog
 * that shows them. CheckGetLevelupBonus compares the shown experience with the saved one, lets Pay
 * grant the level's table row, saves, and only then opens the dialog. The functions in getEvents
 * instead grant a single present and return its wording; they share Unlock with Pay.
 */
using static Movra.App.ItemInfo.Item;
using static Movra.App.RelationInfo.Relation;

namespace Movra.App;

public sealed partial class RelationManager
{
    const int LetterId = 50020;
    const string RewardItem = "{1}{0}";
    const string RewardProduct = "新商品到货";
    const string RewardLetter = "来自Zoh的重要的信";

    /// <summary>A present may have put something new into the shop or the album.</summary>
    public event Action? PresentsPaid;

    /// <summary>By <see cref="PresentType"/>: each grants one present, given id and value, and words it.</summary>
    public static IReadOnlyList<Func<int, int, string>> getEvents { get; } = [GetItem, GetProduct, GetFunction];

    static ProductData Products => SaveSystem.Instance.SaveData.ProductData;

    /// <summary>Pays the presents of a full gauge. When none are due it answers false, and never calls back.</summary>
    public bool CheckGetLevelupBonus(DialogSystem.SelectCallback cb)
    {
        // A presentation that waited for the return home may replay a filling which has already been paid.
        if (ShowsFull && !IsFull)
        {
            EmptyGage();
            return false;
        }

        // Presents are due only while the current level equals RelationLevel, and the bonus flag
        // stops a level that has already paid.
        int level = Character.RelationLevel;
        if (!ShowsFull || level != Character.NowRelationLevel || Character.GetRelationLevelBonus[level])
        {
            return false;
        }
        if (!Parser.Relations.TryGetValue(level, out var presents) || presents.presentType.Length == 0)
        {
            // No dialog opens for a level without presents, so the callback runs at once and the
            // caller can go on.
            cb(0);
            return true;
        }

        var paid = Pay(presents);
        // The top level has no next one to rise to. Its experience returns to 0 and its flag is
        // not set here, so a new filling can pay again.
        if (level == MaxLevel)
        {
            Character.Relation = 0;
            EmptyGage();
        }
        else
        {
            Character.GetRelationLevelBonus[level] = true;
        }
        // Saved before the dialog opens, so that closing the application while it shows does not
        // lose the payment.
        SaveSystem.Instance.Save();
        RewardDialog.Open(paid, cb);
        PresentsPaid?.Invoke();
        return true;
    }

    static RewardDialog.RewardItemInfo Pay(RelationParam presents)
    {
        var paid = new RewardDialog.RewardItemInfo();
        foreach (var (type, id, num) in presents.presentType.Zip(presents.presentId, presents.presentNum))
        {
            if (type == PresentType.Item)
            {
                SaveSystem.Instance.SaveData.ItemData.AddItem((ID)id, num);
                paid.Counts[(ID)id] = num;
            }
            else if (type == PresentType.Function && Unlock(id) && id == LetterId)
            {
                // Unlock stands first in the condition because it has to act on other function ids
                // too. It answers true only for a new unlock, so a letter already received is not
                // announced again.
                paid.ReceiveLetter = true;
            }
        }
        return paid;
    }

    static bool Unlock(int function)
    {
        if (Products.HasItemUnlockKey(ProductInfo.Item.Contains.Function, function))
        {
            return false;
        }
        Products.AddItemUnlockKey(ProductInfo.Item.Contains.Function, function);
        return true;
    }

    /// <summary>
    /// The format puts {1} first, so 3 of an item reads as the number followed by the name.
    /// </summary>
    static string GetItem(int id, int value)
    {
        SaveSystem.Instance.SaveData.ItemData.AddItem((ID)id, value);
        return string.Format(RewardItem, DataBase.Instance.ItemDataBase.GetItemName((ID)id), value);
    }

    static string GetProduct(int id, int value)
    {
        if (Products.HasProduct(id))
        {
            return "";
        }
        Products.AddProduct(value);
        return RewardProduct;
    }

    /// <summary>
    /// Empty when the function was already unlocked, as there is nothing new to announce.
    /// </summary>
    static string GetFunction(int id, int value) => !Unlock(id) ? "" : id == LetterId ? RewardLetter : RewardProduct;

    /// <summary>
    /// The shown experience changes only after the slide has ended, and is read from the save at
    /// that moment.
    /// </summary>
    void EmptyGage() => SlideGage(DisablePosX).OnComplete(() => ShowRelation = Character.Relation);
}
