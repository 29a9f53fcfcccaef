/*
 * Answers an item's cap, name and value from the item table, which is loaded when the instance is
 * created.
 */
namespace Movra.App;

public sealed class ItemDataBase
{
    const string ProductAssetPath = "Assets/ItemInfo";

    readonly ItemInfo.Item.ItemParam[] rows = Tables.Load<ItemInfo>(ProductAssetPath).ItemSheet.Param;

    public int GetItemMax(ItemInfo.Item.ID id) => rows[(int)id].max;

    public string GetItemName(ItemInfo.Item.ID id) => rows[(int)id].name;

    public int GetItemValue(ItemInfo.Item.ID id) => rows[(int)id].value;
}
