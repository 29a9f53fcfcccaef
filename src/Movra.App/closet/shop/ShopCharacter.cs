/*
 * Previews products on the character by queueing steps and carrying them out together. Callers add
 * loads and unloads, then call Execute; OnUpdate waits until the steps are done, puts the new
 * models on hidden, and at the next update shows them and destroys the old ones. modelDic holds
 * what is worn or on its way, by cloth id, and changes as soon as a step is queued. The saved
 * outfit supplies the starting models and what AddReset returns to.
 */
namespace Movra.App;

/// <summary>
/// Zoh in the shop, wearing the selected product over his own outfit. A run loads what the product needs and swaps it
/// all in one frame; the saved outfit is only read.
/// </summary>
public sealed class ShopCharacter : Component
{
    /// <summary>
    /// An entry without a model has been queued but not put on yet; AddLoad and AddReset rely on
    /// that to tell a new preview from worn clothes.
    /// </summary>
    readonly Dictionary<int, ModelInfo> modelDic = [];
    readonly List<IExexuter> loadExecuter = [];
    bool nextActivate;
    ShopParser parser = null!;

    public enum State
    {
        None,
        Loading,
        Activator,
    }

    public required CharacterLoader Loader { get; init; }
    public required ClosetLoadUI ClothLoadUI { get; init; }

    public State state { get; private set; }

    public Action? LoadEndCallback { get; set; }

    /// <summary>The cloth ids on him now.</summary>
    public IEnumerable<int> Worn => modelDic.Where(pair => pair.Value.Model is not null).Select(pair => pair.Key);

    static CharacterData Saved => SaveSystem.Instance.SaveData.CharacterData;

    public void OnLoad() => Loader.OnLoad(CharacterLoader.Mode.GameScene);

    public void Init(ShopParser parser)
    {
        this.parser = parser;
        // Saved ids and loader models match by index, so the shorter list sets the end. Each model
        // is moved here and its place in the loader cleared, so this class alone goes on to
        // replace or destroy it.
        for (int i = 0; i < Saved.ClothesIds.Count && i < Loader.SubModel.Length; i++)
        {
            if (Loader.SubModel[i] is { } model)
            {
                modelDic[Saved.ClothesIds[i]] = new ModelInfo(Saved.ClothesIds[i]) { Model = model };
                Loader.SubModel[i] = null;
            }
        }
    }

    public void AddLoad(ClothesInfo.Table.TableParam row, bool force)
    {
        if (state != State.None || row.model == "" || (modelDic.ContainsKey(row.id) && !force))
        {
            return;
        }
        var slot = row.innerType;
        foreach (var info in modelDic.Values.Where(info => parser.GetClothesInnerType(info.Id) == slot).ToList())
        {
            // The first load queued for a slot wins. A product must therefore be added before
            // AddReset, whose load of the saved cloth then stops here.
            if (info.Model is null)
            {
                return;
            }
            // With force, this may be the same cloth: the old copy is queued to go and a new one
            // is entered under the same id.
            AddUnload(info.Id);
            break;
        }
        var added = new ModelInfo(row.id);
        modelDic[row.id] = added;
        loadExecuter.Add(new LoadExecuter(added, row));
    }

    public void AddUnload(int clotheId)
    {
        if (modelDic.Remove(clotheId, out var info))
        {
            loadExecuter.Add(new UnloadExecuter(info));
        }
    }

    /// <summary>Brings back his own outfit in every slot that is not being previewed.</summary>
    public void AddReset()
    {
        var wornSlots = new HashSet<ClothesInfo.InnerTypes.InnerType>();
        foreach (int id in Saved.ClothesIds.Where(parser.HasCloth))
        {
            if (!modelDic.ContainsKey(id))
            {
                AddLoad(parser.GetCloth(id), force: false);
            }
            wornSlots.Add(parser.GetClothesInnerType(id));
        }
        foreach (var info in modelDic.Values.ToList())
        {
            // Removes worn clothes from slots the saved outfit leaves empty. A preview just queued
            // has no model yet and so stays.
            if (info.Model is not null && !wornSlots.Contains(parser.GetClothesInnerType(info.Id)))
            {
                AddUnload(info.Id);
            }
        }
    }

    /// <summary>
    /// Returns false, and brings no LoadEndCallback of its own, when a run is under way or nothing
    /// is queued.
    /// </summary>
    public bool Execute()
    {
        if (state != State.None || loadExecuter.Count == 0)
        {
            return false;
        }
        state = State.Loading;
        ClothLoadUI.Enable();
        return true;
    }

    protected override void OnUpdate()
    {
        if (state != State.Loading)
        {
            return;
        }
        if (nextActivate)
        {
            nextActivate = false;
            loadExecuter.ForEach(step => step.Activator());
            loadExecuter.Clear();
            ClothLoadUI.Disable();
            // The queue is empty and the state is None before the callback runs, so the callback
            // can queue and start another run.
            state = State.None;
            LoadEndCallback?.Invoke();
            return;
        }
        if (loadExecuter.TrueForAll(step => step.IsDone))
        {
            foreach (var step in loadExecuter)
            {
                step.Finish(Loader.Model);
            }
            nextActivate = true;
        }
    }

    public sealed class ModelInfo(int id)
    {
        public int Id => id;

        public PuppetModel? Model { get; set; }

        public void Delete()
        {
            Model?.Node.Destroy();
            Model = null;
        }
    }

    interface IExexuter
    {
        bool IsDone { get; }

        void Finish(PuppetModel wearer);

        void Activator();
    }

    sealed class LoadExecuter(ModelInfo info, ClothesInfo.Table.TableParam row) : IExexuter
    {
        readonly ClothRequest request = new(row);

        public bool IsDone => request.IsDone;

        public void Finish(PuppetModel wearer)
        {
            info.Model = request.PutOn(wearer, Saved.GetChangeColor(row.id));
            // Hidden until Activator, so the new cloth does not show together with the one it
            // replaces.
            info.Model?.Node.Active = false;
        }

        public void Activator() => info.Model?.Node.Active = true;
    }

    sealed class UnloadExecuter(ModelInfo info) : IExexuter
    {
        public bool IsDone => true;

        public void Finish(PuppetModel wearer)
        {
        }

        public void Activator() => info.Delete();
    }
}
