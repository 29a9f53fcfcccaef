using static Movra.App.ClothesInfo.InnerTypes;

namespace Movra.App;

/// <summary>
/// Dresses Zoh in the closet: one item a slot, one load at a time. A new item appears a frame after it is ready,
/// bound and tinted, in the frame in which the one it replaces goes.
/// </summary>
public sealed class ClosetCharacter : Component
{
    readonly Dictionary<InnerType, ModelInfo> modelDic = [];
    List<LoadExecuter>? loads;
    Action? loadEndCallback;
    ClosetParser parser = null!;

    public required CharacterLoader Loader { get; init; }
    public required ClosetLoadUI LoadUI { get; init; }

    public PupLinker Linker => Loader.Linker;

    public bool IsLoading => loads is not null;

    public IReadOnlyDictionary<InnerType, ModelInfo> ModelDic => modelDic;

    static CharacterData Saved => SaveSystem.Instance.SaveData.CharacterData;

    public void OnLoad() => Loader.OnLoad(CharacterLoader.Mode.GameScene);

    public void SetLoadEndCallback(Action callback) => loadEndCallback = callback;

    /// <summary>Takes over the items that the loader put on him.</summary>
    public void Init(ClosetParser parser)
    {
        this.parser = parser;
        for (int i = 0; i < Saved.ClothesIds.Count && i < Loader.SubModel.Length; i++)
        {
            int id = Saved.ClothesIds[i];
            if (Loader.SubModel[i] is not { } model || !parser.HasCloth(id))
            {
                continue;
            }
            if (!modelDic.TryAdd(parser.GetClothesInnerType(id), new ModelInfo(id, model)))
            {
                Log.Warning($"The saved clothes hold two items for the slot of {id}.");
                model.Node.Destroy();
            }
            Loader.SubModel[i] = null;
        }
    }

    public static bool IsCantNone(InnerType innerType) =>
        innerType is InnerType.Clothes or InnerType.HairStyle or InnerType.eye;

    /// <summary>True when a load has begun; picking the worn item again takes it off, where it may come off.</summary>
    public bool ChangeClothes(ClothesInfo.Table.TableParam cloth)
    {
        if (IsLoading)
        {
            return false;
        }
        if (cloth.model == "" || GetClothId(cloth.innerType) == cloth.id)
        {
            RemoveInnnerType(cloth.innerType);
            return false;
        }
        Begin([new LoadExecuter(cloth)]);
        return true;
    }

    /// <summary>Puts on a whole outfit in place of what he wears.</summary>
    public void ChangeClothes(IEnumerable<int> clothIds)
    {
        foreach (var info in modelDic.Values)
        {
            info.Model.Node.Destroy();
        }
        modelDic.Clear();
        foreach (var pending in loads ?? [])
        {
            pending.Next?.Node.Destroy();
        }
        Begin([.. clothIds.Where(parser.HasCloth).Select(id => new LoadExecuter(parser.GetCloth(id)))]);
    }

    public void RemoveInnnerType(InnerType innerType)
    {
        if (!IsCantNone(innerType) && modelDic.Remove(innerType, out var info))
        {
            info.Model.Node.Destroy();
        }
    }

    /// <summary>Whether the worn set differs from the saved one, in any order.</summary>
    public bool IsChanged() =>
        modelDic.Count != Saved.ClothesIds.Count || modelDic.Values.Any(info => !Saved.ClothesIds.Contains(info.Id));

    /// <summary>Writes what he wears and the sums of its bonuses. The caller saves.</summary>
    public void Save()
    {
        var worn = GetClothIds();
        Saved.ClothesIds = worn;
        var rows = worn.ConvertAll(parser.GetCloth);
        Saved.CoinBonus = rows.Sum(row => row.coinBonus);
        Saved.SyncBonus = rows.Sum(row => row.syncBonus);
        Saved.ExpBonus = rows.Sum(row => row.expBonus);
    }

    /// <summary>Tints each worn item with its colour in <paramref name="colors"/>, else with its saved one.</summary>
    public void ChangeColor(IReadOnlyDictionary<int, HSV> colors)
    {
        foreach (var info in modelDic.Values)
        {
            info.Model.SetColor(colors.TryGetValue(info.Id, out var hsv) ? hsv : Saved.GetChangeColor(info.Id));
        }
    }

    public bool CheckCloth(int clothId) => modelDic.Values.Any(info => info.Id == clothId);

    public int GetClothId(InnerType innerType) => modelDic.TryGetValue(innerType, out var info) ? info.Id : -1;

    public List<int> GetClothIds() => [.. modelDic.Values.Select(info => info.Id)];

    protected override void OnUpdate()
    {
        if (loads is null)
        {
            return;
        }
        for (int i = 0; i < loads.Count;)
        {
            var entry = loads[i];
            if (entry.Next is { } model)
            {
                Wear(entry.InnerType, new ModelInfo(entry.Id, model));
                loads.RemoveAt(i);
                continue;
            }
            if (entry.Request.IsDone)
            {
                if (entry.Request.PutOn(Loader.Model, Saved.GetChangeColor(entry.Id)) is { } made)
                {
                    made.Node.Active = false;
                    entry.Next = made;
                }
                else
                {
                    // What failed to load is left off, and the item it was to replace stays on.
                    loads.RemoveAt(i);
                    continue;
                }
            }
            i++;
        }
        if (loads.Count == 0)
        {
            loads = null;
            LoadUI.Disable();
            loadEndCallback?.Invoke();
        }
    }

    void Begin(List<LoadExecuter> entries)
    {
        loads = entries;
        LoadUI.Enable();
    }

    void Wear(InnerType innerType, ModelInfo info)
    {
        if (modelDic.Remove(innerType, out var old))
        {
            old.Model.Node.Destroy();
        }
        modelDic[innerType] = info;
        info.Model.Node.Active = true;
    }

    public sealed record ModelInfo(int Id, PuppetModel Model);

    sealed class LoadExecuter(ClothesInfo.Table.TableParam row)
    {
        public int Id => row.id;

        public InnerType InnerType => row.innerType;

        public ClothRequest Request { get; } = new(row);

        public PuppetModel? Next { get; set; }
    }
}
