/*
 * Draws a row for each item ID, with its name and two buttons, and writes a press straight into
 * the save data.
 */
namespace Movra.App;

/// <summary>Ten thousand more or fewer of each item.</summary>
sealed class DebugItem() : DebugBase("ItemDebug")
{
    const int Step = 10000;

    public override void OnGUI()
    {
        var items = SaveSystem.Instance.SaveData.ItemData;
        foreach (var id in Enum.GetValues<ItemInfo.Item.ID>())
        {
            using (TipRow())
            {
                ShowTextBox(DataBase.Instance.ItemDataBase.GetItemName(id));
                bool less = ShowButtonBox("-1万");
                bool more = ShowButtonBox("+1万");
                // The minus button wins if both report a press; with neither the change is 0, so
                // idle frames save nothing.
                int change = less ? -Step : more ? Step : 0;
                if (change != 0)
                {
                    items.AddItem(id, change);
                    SaveSystem.Instance.Save();
                }
            }
        }
    }
}
