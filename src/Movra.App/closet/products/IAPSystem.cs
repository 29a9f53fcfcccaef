namespace Movra.App;

/// <summary>
/// The seam for a platform store. None is connected: the service never becomes ready, knows no prices and fails every
/// purchase and restore at once, so the shop deals in coins and tickets only.
/// </summary>
public sealed class IAPSystem : SingletonMono<IAPSystem>
{
    readonly Dictionary<string, string> itemsPriceString = [];
    BuyCallback? buyCallback;

    public delegate void InitializeCallback(bool success);

    public delegate void RestoreCallback(bool success);

    public delegate void BuyCallback(bool success);

    public bool IsInitialized => false;

    public bool IsInitializing => false;

    public bool IsPurchasing => false;

    public bool CanRestore => false;

    public IReadOnlyList<string> BoughtIds => [];

    /// <summary>Never calls back.</summary>
    public void Initialize(InitializeCallback? initCallback)
    {
    }

    public string GetPriceString(string storeId) => itemsPriceString.GetValueOrDefault(storeId, "");

    public bool CheckProduct(string storeId) => itemsPriceString.ContainsKey(storeId);

    public void BuyProduct(string productId, BuyCallback? callback) => callback?.Invoke(false);

    public void AddBuyEndCallback(BuyCallback callback) => buyCallback += callback;

    public void RestorePurchases(RestoreCallback? callback) => callback?.Invoke(false);

    public void RestorePruductId()
    {
    }

    public void LogAvailableProducts()
    {
    }

    public void LogProductDefinitions()
    {
    }
}
