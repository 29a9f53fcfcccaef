using static Movra.App.ProductInfo.Item;

namespace Movra.App;

/// <summary>
/// What the closet and the shop both derive from the tables: the skins and functions that the user may use, and the
/// questions that the closet level asks.
/// </summary>
public abstract class ClosetParserBase
{
    readonly List<SkinInfo.Data.DataParam> canSkins = [];
    readonly Dictionary<int, FunctionInfo.Table.TableParam> functions = [];
    readonly List<FunctionInfo.Table.TableParam> canFunctions = [];

    public IReadOnlyList<SkinInfo.Data.DataParam> GetCanSkins() => canSkins;

    public IReadOnlyList<FunctionInfo.Table.TableParam> CanFunctions => canFunctions;

    protected static ProductData Products => SaveSystem.Instance.SaveData.ProductData;

    public abstract ClosetInfo.Table.TableParam? GetClosetLevelInfo(int level);

    public abstract int GetClosetLevelMax();

    public abstract int GetClothesCount();

    public abstract ClothesInfo.Table.TableParam GetCloth(int clothId);

    /// <summary>Whether the clothes table has that id; saved data may name one that it no longer has.</summary>
    public abstract bool HasCloth(int clothId);

    /// <summary>Usable clothes, skins and functions together: what the closet level counts.</summary>
    public int GetItemsCount() => GetClothesCount() + canSkins.Count + canFunctions.Count;

    public SkinInfo.Data.DataParam GetSkin(int skinId) => SkinSystem.Instance.SkinInfo[skinId];

    public FunctionInfo.Table.TableParam GetFunction(int functionId) => functions[functionId];

    public bool HasFunction(int functionId) => functions.ContainsKey(functionId);

    public void InitSkins()
    {
        canSkins.Clear();
        canSkins.AddRange(SkinSystem.Instance.SkinInfo.Values
            .Where(skin => !skin.isLock || Products.HasItemUnlockKey(Contains.Skin, skin.id)));
    }

    public void InitFunctions(FunctionInfo? functionInfo)
    {
        foreach (var row in functionInfo?.TableSheet.Param ?? [])
        {
            functions[row.id] = row;
        }
        canFunctions.Clear();
        canFunctions.AddRange(functions.Values.Where(row => Products.HasItemUnlockKey(Contains.Function, row.id)));
    }

    public void UpdateCanFuncs() => InitSkins();

    public void UpdateCanSkins() => InitFunctions(null);

    /// <summary>Whether a cloth is usable: free from the start, or its key granted.</summary>
    public static bool IsUsable(ClothesInfo.Table.TableParam row) =>
        !row.isLock || Products.HasItemUnlockKey(Contains.Clothes, row.id);
}
