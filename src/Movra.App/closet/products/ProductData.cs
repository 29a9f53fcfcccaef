using static Movra.App.ProductInfo.Item;

namespace Movra.App;

/// <summary>
/// What the user has unlocked: the contents of owned products, and keys granted outside the shop. Whoever adds to it
/// asks for the save.
/// </summary>
public sealed class ProductData : ISerializationSteps
{
    readonly HashSet<(Contains Type, int Id)> unlockItems = [];
    readonly HashSet<(Contains Type, int Id)> noProductUnlockItems = [];
    ProductInfo.Table.TableParam[] productTable = [];

    [Saved("serializeHasProducts")] readonly HashSet<int> hasProducts = [];

    // Nothing reads these ids, but a save keeps them.
    [Saved("serializeUnlockProducts")] readonly HashSet<int> unlockProducts = [];

    [Saved] Contains[] noProductUnlockItemType = [];
    [Saved] int[] noProductUnlockItemIds = [];

    /// <summary>Loads the product table. Until then only the granted keys are unlocked.</summary>
    public void Initialize()
    {
        productTable = Tables.Load<ProductInfo>(ProductInfo.Path).TableSheet.Param;
        Restore();
    }

    /// <summary>Takes over the products bought in the platform store.</summary>
    public void Restore()
    {
        foreach (string storeId in IAPSystem.Instance.BoughtIds)
        {
            if (Array.Find(productTable, row => row.storeId == storeId) is { } product)
            {
                hasProducts.Add(product.id);
            }
        }
        UpdateUnlockItems();
    }

    public void UpdateUnlockItems()
    {
        unlockItems.Clear();
        foreach (var product in productTable.Where(row => HasProduct(row.id)))
        {
            unlockItems.UnionWith(product.containsType.Zip(product.containsId));
        }
        unlockItems.UnionWith(noProductUnlockItems);
    }

    public void AddProduct(int productId)
    {
        hasProducts.Add(productId);
        UpdateUnlockItems();
    }

    public bool HasProduct(int productId) => hasProducts.Contains(productId);

    /// <summary>Grants a key outside the shop, for good.</summary>
    public void AddItemUnlockKey(Contains type, int id)
    {
        noProductUnlockItems.Add((type, id));
        AddUnlockItemList(type, id);
    }

    /// <summary>Unlocks a content only until the unlocked items are next rebuilt.</summary>
    public void AddUnlockItemList(Contains type, int id) => unlockItems.Add((type, id));

    public bool HasItemUnlockKey(Contains type, int id) => unlockItems.Contains((type, id));

    public void OnBeforeSerialize()
    {
        noProductUnlockItemType = [.. noProductUnlockItems.Select(key => key.Type)];
        noProductUnlockItemIds = [.. noProductUnlockItems.Select(key => key.Id)];
    }

    public void OnAfterDeserialize()
    {
        noProductUnlockItems.UnionWith(noProductUnlockItemType.Zip(noProductUnlockItemIds));
        UpdateUnlockItems();
    }
}
