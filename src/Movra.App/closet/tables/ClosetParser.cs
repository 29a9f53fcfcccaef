/*
 * Loads the clothes, closet and function tables, then works out from the saved unlock keys which
 * rows the user may use. Load queues the reading and registers LoadEnd, which fills the lookups
 * that the queries read, so they have their answers only once it has run. The base class keeps the
 * skins and functions, and adds their numbers to the clothes count given here.
 */
using Type = Movra.App.ClothesInfo.Types.Type;

namespace Movra.App;

/// <summary>The closet scene's tables, and what of them the user may use, derived once the scene has loaded.</summary>
public sealed class ClosetParser : ClosetParserBase
{
    public static readonly int[] Voices = [30010, 30020];

    readonly Dictionary<int, ClothesInfo.Table.TableParam> clothes = [];
    readonly Dictionary<Type, List<ClothesInfo.Table.TableParam>> canClothes = [];
    readonly Dictionary<int, ClosetInfo.Table.TableParam> levels = [];
    FunctionInfo? functionInfo;

    public ClothesInfo ClothesInfo { get; private set; } = null!;

    public IReadOnlyList<ClosetInfo.Favorite.FavoriteParam> FavoriteValue { get; private set; } = [];

    public IReadOnlyList<int> VoiceList => Voices;

    /// <summary>Queues the tables' loading, and the derivation before the scene's own load end.</summary>
    public void Load()
    {
        LoadSystem.Instance.AddLoadJob(new LoadFuncData(() =>
        {
            ClothesInfo = Tables.Load<ClothesInfo>(ClothesInfo.Path);
            var closet = Tables.Load<ClosetInfo>(ClosetInfo.Path);
            functionInfo = Tables.Find<FunctionInfo>(FunctionInfo.Path);
            // Add throws on a repeated level, so loading again needs an empty dictionary.
            levels.Clear();
            foreach (var row in closet.TableSheet.Param)
            {
                levels.Add(row.level, row);
            }
            FavoriteValue = closet.FavoriteSheet.Param;
        }));
        LoadSystem.Instance.AddLoadEndCallBack(LoadEnd, -1);
    }

    public void LoadEnd()
    {
        InitClothes();
        InitSkins();
        InitFunctions(functionInfo);
    }

    /// <summary>
    /// Indexes all clothes by id, but groups only the usable ones by type. Both start empty, so a
    /// second run picks up newly granted keys.
    /// </summary>
    public void InitClothes()
    {
        clothes.Clear();
        canClothes.Clear();
        foreach (var row in ClothesInfo.TableSheet.Param)
        {
            clothes.Add(row.id, row);
            if (IsUsable(row))
            {
                canClothes.TryAdd(row.type, []);
                canClothes[row.type].Add(row);
            }
        }
    }

    public ClothesInfo.InnerTypes.InnerType GetClothesInnerType(int id) => clothes[id].innerType;

    /// <summary>
    /// Null, not an empty list, when no cloth of the type is usable.
    /// </summary>
    public IReadOnlyList<ClothesInfo.Table.TableParam>? GetCanClothesByType(Type type) =>
        canClothes.GetValueOrDefault(type);

    /// <summary>
    /// Voices are counted by their unlock keys and skins from the base list: with a key for 30010
    /// alone, Voice gives 1.
    /// </summary>
    public int GetClothesCount(Type type) => type switch
    {
        Type.Voice => Voices.Count(id => Products.HasItemUnlockKey(ProductInfo.Item.Contains.Function, id)),
        Type.Skin => GetCanSkins().Count,
        _ => canClothes.GetValueOrDefault(type)?.Count ?? 0,
    };

    public bool CheckColorChangeInCanCloth() => canClothes.Values.Any(list => list.Exists(row => row.colorChange));

    public override bool HasCloth(int clothId) => clothes.ContainsKey(clothId);

    public override ClosetInfo.Table.TableParam? GetClosetLevelInfo(int level) => levels.GetValueOrDefault(level);

    public override int GetClosetLevelMax() => levels.Keys.Max();

    public override int GetClothesCount() => canClothes.Values.Sum(list => list.Count);

    /// <summary>
    /// Throws for an unknown id, so ask HasCloth first about saved ones.
    /// </summary>
    public override ClothesInfo.Table.TableParam GetCloth(int clothId) => clothes[clothId];
}
