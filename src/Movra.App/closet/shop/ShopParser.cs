/*
 * Sorts the product table into id sets by state and builds from them the list of each tab,
 * together with indexes of clothes, closet levels and which products hold a given content. Load
 * queues the reading of the tables and registers LoadEnd, which fills the indexes and then sorts
 * the products. The sets are a snapshot of the save data: queries such as IsBuyProducts only read
 * them, so Reset has to run after ownership, unlock keys or the relation level change. StateOf
 * decides the state of one row, and ResetBuyProduct turns those answers into sets and lists.
 */
using static Movra.App.ProductInfo;
using static Movra.App.ProductInfo.Item;

namespace Movra.App;

/// <summary>
/// The shop's tables, and each product's state: to buy, owned, all its contents unlocked already, a preview of what
/// opens within two relation levels, or not shown.
/// </summary>
public sealed class ShopParser : ClosetParserBase
{
    const int PreviewLevels = 2;
    /// <summary>
    /// Compared with the level reached, not with the product's own: at level 9 products of levels
    /// 10 and 11 are still previewed, at level 10 nothing is.
    /// </summary>
    const int LastPreviewLevel = 9;
    /// <summary>
    /// Compared by enum order. A preview in a later tab is in showToolProducts but gets no row in
    /// its tab's list.
    /// </summary>
    const Types.Category LastPreviewTab = Types.Category.ear;

    /// <summary>
    /// Indexed by category number. ListOf grows it on demand, so a category past the end has no
    /// list and readers go through ElementAtOrDefault.
    /// </summary>
    readonly List<List<Table.TableParam>> showProducts = [];
    readonly HashSet<int> buyProducts = [];
    readonly HashSet<int> hasProducts = [];
    readonly HashSet<int> alreadyProducts = [];
    readonly HashSet<int> showToolProducts = [];
    /// <summary>
    /// Indexed by the number of the content type, then by content id. Only types below Contains.Num
    /// are entered, so there must be a map here for each of those.
    /// </summary>
    readonly Dictionary<int, HashSet<Table.TableParam>>[] containsTable = [[], [], []];
    readonly Dictionary<int, ClothesInfo.Table.TableParam> clothes = [];
    readonly Dictionary<ClothesInfo.Types.Type, List<ClothesInfo.Table.TableParam>> canClothesByType = [];
    readonly Dictionary<int, ClosetInfo.Table.TableParam> closetLevels = [];
    FunctionInfo? functionInfo;

    public enum ShowState
    {
        /// <summary>
        /// Marks, within StateOf, a product that can't be paid for at present; it leaves that
        /// method as null.
        /// </summary>
        None,
        Buy,
        Has,
        Already,
    }

    public ProductInfo ProductInfo { get; private set; } = null!;

    public ClothesInfo ClothesInfo { get; private set; } = null!;

    public IReadOnlyList<IReadOnlyList<Table.TableParam>> ShowProducts => showProducts;

    public void Load()
    {
        LoadSystem.Instance.AddLoadJob(new LoadFuncData(() =>
        {
            ProductInfo = Tables.Load<ProductInfo>(ProductInfo.Path);
            ClothesInfo = Tables.Load<ClothesInfo>(ClothesInfo.Path);
            functionInfo = Tables.Find<FunctionInfo>(FunctionInfo.Path);
            // Cleared first because Add throws on a level that is present already, as it would be
            // on a second load.
            closetLevels.Clear();
            foreach (var row in Tables.Load<ClosetInfo>(ClosetInfo.Path).TableSheet.Param)
            {
                closetLevels.Add(row.level, row);
            }
        }));
        LoadSystem.Instance.AddLoadEndCallBack(LoadEnd, -1);
    }

    /// <summary>
    /// Reads ProductInfo and ClothesInfo, which are null until the job queued by Load has run.
    /// </summary>
    public void LoadEnd()
    {
        InitClothes();
        InitSkins();
        InitFunctions(functionInfo);
        ResetBuyProduct();
        UpdateCanCollection();
    }

    public void InitClothes()
    {
        clothes.Clear();
        foreach (var row in ClothesInfo.TableSheet.Param)
        {
            // Add throws on a repeated id, so ids must be unique in the clothes table.
            clothes.Add(row.id, row);
        }
        UpdateCanClothes();
    }

    /// <summary>
    /// Groups the usable clothes by type again from the whole table. A type without usable clothes
    /// gets no key, and GetClothesCount sums just these groups.
    /// </summary>
    public void UpdateCanClothes()
    {
        canClothesByType.Clear();
        foreach (var row in ClothesInfo.TableSheet.Param.Where(IsUsable))
        {
            canClothesByType.TryAdd(row.type, []);
            canClothesByType[row.type].Add(row);
        }
    }

    public void UpdateCanCollection()
    {
        UpdateCanClothes();
        UpdateCanFuncs();
        UpdateCanSkins();
    }

    /// <summary>After any change of ownership or keys.</summary>
    public void Reset()
    {
        ResetBuyProduct();
        UpdateCanCollection();
    }

    /// <summary>
    /// Works in passes: first each row's id goes into a set by its state, then the lists are filled
    /// from the sets, and last the index of contents is rebuilt. Everything is cleared first, so it
    /// can be run again at will.
    /// </summary>
    public void ResetBuyProduct()
    {
        showProducts.Clear();
        buyProducts.Clear();
        hasProducts.Clear();
        alreadyProducts.Clear();
        showToolProducts.Clear();
        int reached = SaveSystem.Instance.SaveData.CharacterData.RelationLevel;
        var rows = ProductInfo.TableSheet.Param;
        foreach (var row in rows)
        {
            if (StateOf(row, reached) is not { } state)
            {
                // With level 3 reached, products of levels 4 and 5 are previewed and one of level
                // 6 is not. A row refused by StateOf although its level is reached is left out
                // altogether.
                if (reached < row.unlockLevel && row.unlockLevel <= reached + PreviewLevels
                    && reached <= LastPreviewLevel)
                {
                    showToolProducts.Add(row.id);
                }
                continue;
            }
            (state switch { ShowState.Has => hasProducts, ShowState.Buy => buyProducts, _ => alreadyProducts })
                .Add(row.id);
            ListOf(row.type);
        }
        // The order of the sets is the order on screen: to buy, owned, already unlocked, with the
        // previews added after them. Within each group the rows keep table order.
        foreach (var set in new[] { buyProducts, hasProducts, alreadyProducts })
        {
            foreach (var row in rows.Where(row => set.Contains(row.id)))
            {
                ListOf(row.type).Add(row);
            }
        }
        foreach (var row in rows.Where(row => showToolProducts.Contains(row.id) && row.type <= LastPreviewTab))
        {
            ListOf(row.type).Add(row);
        }
        foreach (var map in containsTable)
        {
            map.Clear();
        }
        foreach (var row in rows)
        {
            // Type and id belong together by position, and Zip stops at the shorter array. Types
            // from Contains.Num upwards have no map and are skipped.
            foreach (var (type, id) in row.containsType.Zip(row.containsId).Where(c => c.First < Contains.Num))
            {
                containsTable[(int)type].TryAdd(id, []);
                containsTable[(int)type][id].Add(row);
            }
        }
    }

    public bool IsBuyProducts(int productId) => buyProducts.Contains(productId);

    public bool IsHasProducts(int productId) => hasProducts.Contains(productId);

    public bool IsAlreadyProducts(int productId) => alreadyProducts.Contains(productId);

    public bool IsShowToolProducts(int productId) => showToolProducts.Contains(productId);

    public int GetProductCount(Types.Category type) => showProducts.ElementAtOrDefault((int)type)?.Count ?? 0;

    public IReadOnlyList<Table.TableParam>? GetProducts(Types.Category type) => showProducts.ElementAtOrDefault((int)type);

    /// <summary>The products, in table order, that hold that content; null when none does.</summary>
    public IReadOnlyList<Table.TableParam>? IncContains(Contains contains, int id) =>
        containsTable[(int)contains].TryGetValue(id, out var set)
            ? [.. ProductInfo.TableSheet.Param.Where(set.Contains)]
            : null;

    /// <summary>
    /// One recolourable piece of clothing is enough. Ids missing from the clothes index are passed
    /// over rather than throwing.
    /// </summary>
    public bool CheckColorChange(Table.TableParam row) => row.containsType.Zip(row.containsId)
        .Any(c => c.First == Contains.Clothes && clothes.TryGetValue(c.Second, out var cloth) && cloth.colorChange);

    /// <summary>
    /// A tab name "A\nB" and a content name "C" give "【A/B】C"; the line break would otherwise split
    /// the label. A type from Contains.Num upwards gives an empty text, and a clothes id must be in
    /// the index.
    /// </summary>
    public string GetContainsNameToTag(Contains contains, int id)
    {
        var tabs = ClothesInfo.TypesSheet.Param;
        var (tab, name) = contains switch
        {
            Contains.Clothes => (tabs[(int)GetCloth(id).type].name, GetCloth(id).name),
            Contains.Skin => (tabs[(int)ClothesInfo.Types.Type.Skin].name, GetSkin(id).name),
            Contains.Function => (functionInfo!.TypesSheet.Param[(int)GetFunction(id).type].name, GetFunction(id).name),
            _ => ("", ""),
        };
        return contains < Contains.Num ? $"【{tab.Replace("\n", "/")}】{name}" : "";
    }

    public ClothesInfo.InnerTypes.InnerType GetClothesInnerType(int id) => clothes[id].innerType;

    /// <summary>
    /// Gives 0 for an id that is not in the table.
    /// </summary>
    public int ReturnLevel(int itemID) => Array.Find(ProductInfo.TableSheet.Param, row => row.id == itemID)?.unlockLevel ?? 0;

    /// <summary>
    /// Throws for an unknown id; HasCloth tells beforehand whether it is there.
    /// </summary>
    public override ClothesInfo.Table.TableParam GetCloth(int clothId) => clothes[clothId];

    public override bool HasCloth(int clothId) => clothes.ContainsKey(clothId);

    public override ClosetInfo.Table.TableParam? GetClosetLevelInfo(int level) => closetLevels.GetValueOrDefault(level);

    /// <summary>
    /// Max throws on an empty collection, so this needs loaded tables with at least one closet
    /// level.
    /// </summary>
    public override int GetClosetLevelMax() => closetLevels.Keys.Max();

    public override int GetClothesCount() => canClothesByType.Values.Sum(list => list.Count);

    /// <summary>A product's state, or null for one that is not offered: a preview at most.</summary>
    ShowState? StateOf(Table.TableParam row, int reached)
    {
        var products = SaveSystem.Instance.SaveData.ProductData;
        // Ownership is asked first, so an owned product stays listed even if its row is locked or
        // above the level reached.
        if (products.HasProduct(row.id))
        {
            return ShowState.Has;
        }
        // All is true for an empty sequence, so a product without contents counts as Already.
        var state = row.containsType.Zip(row.containsId).All(c => products.HasItemUnlockKey(c.First, c.Second))
            ? ShowState.Already
            : ShowState.Buy;
        // A store id with negative ticket and coin prices means money is the only way to pay,
        // which needs an initialised store. This replaces Already as well as Buy.
        if (!IAPSystem.Instance.IsInitialized && row is { storeId: not "", ticket: < 0, coin: < 0 })
        {
            state = ShowState.None;
        }
        // The order of the arms matters: Already is returned before the lock and the level are
        // looked at, while Buy has to pass both.
        return state switch
        {
            ShowState.Already => state,
            _ when row.isLock || state == ShowState.None || row.unlockLevel > reached => null,
            _ => state,
        };
    }

    /// <summary>
    /// Returns the stored list itself, so callers add straight into the tab. With one list present,
    /// asking for type 3 appends three empty ones and returns the last.
    /// </summary>
    List<Table.TableParam> ListOf(Types.Category type)
    {
        while (showProducts.Count <= (int)type)
        {
            showProducts.Add([]);
        }
        return showProducts[(int)type];
    }
}
