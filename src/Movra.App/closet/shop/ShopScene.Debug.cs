namespace Movra.App;

// The page "ProductDebug" of the debug overlay, for as long as the shop is open.
public sealed partial class ShopScene
{
    public const string DebugPageName = "ProductDebug";

    /// <summary>Owns every product of the table. It neither saves nor refreshes the lists.</summary>
    public void OnDebug()
    {
        if (DebugBase.ShowButtonBox("全商品取得"))
        {
            var products = SaveSystem.Instance.SaveData.ProductData;
            foreach (var product in Parser.ProductInfo.TableSheet.Param)
            {
                products.AddProduct(product.id);
            }
        }
    }

    void AddDebugPage() => DebugSystem.Instance.AddDebug(new DebugFunc(DebugPageName, OnDebug));

    static void RemoveDebugPage() => DebugSystem.InstanceOrNull?.DelDebug(DebugPageName);
}
