namespace Movra.App;

/// <summary>Builds Zoh under its node in three loading jobs: the tables, the models, then the controller.</summary>
public sealed class CharacterLoader : Component
{
    /// <summary>Where the tables' model, texture and controller paths start.</summary>
    public const string Folder = "Character/";

    const string CameraController = "zoh/zoh-camera-1";
    const int SavedLevel = -1;

    readonly List<PupSubLinker> subLinkers = [];
    ClothesInfo clothes = null!;
    Mode mode;
    int overrideRelationLevel = SavedLevel;

    public enum Mode
    {
        GameScene,
        CameraScene,
    }

    public CharaInfo.Table.TableParam CharaInfo { get; private set; } = null!;

    /// <summary>
    /// Whether <see cref="Model"/> and <see cref="Linker"/> are there yet. They are from the load end on.
    /// </summary>
    public bool HasModel => Linker is not null;

    public PuppetModel Model { get; private set; } = null!;

    public PupLinker Linker { get; private set; } = null!;

    /// <summary>One for each worn id, in their order; null where an item could not be loaded.</summary>
    public PuppetModel?[] SubModel { get; private set; } = [];

    public IReadOnlyList<PupSubLinker> SubLinkers => subLinkers;

    static CharacterData Saved => SaveSystem.Instance.SaveData.CharacterData;

    /// <summary>
    /// Starts reading Zoh's model on a worker, at the start, so that the first scene with him does not wait for it. A
    /// table that cannot be read is left for the load to report.
    /// </summary>
    public static void ReadAhead()
    {
        try
        {
            if (Tables.Find<CharaInfo>(App.CharaInfo.Path)?.TableSheet.Param is [var zoh, ..])
            {
                Resources.ReadAhead<PuppetRig>(Folder + zoh.model);
            }
        }
        catch (ContentException)
        {
        }
    }

    public void OnLoad(Mode mode, int loadRelationLevel = SavedLevel)
    {
        this.mode = mode;
        overrideRelationLevel = loadRelationLevel;
        LoadCharacter(0);
    }

    public void LoadCharacter(int charaId) => LoadSystem.Instance.AddLoadJob(new LoadFuncData(load: () =>
    {
        CharaInfo = Tables.Load<CharaInfo>(App.CharaInfo.Path).TableSheet.Param[charaId];
        clothes = Tables.Load<ClothesInfo>(ClothesInfo.Path);
        LoadModel();
        return true;
    }));

    public void LoadModel()
    {
        ResourceRequest<PuppetRig> main = null!;
        List<ClothRequest?> worn = [];
        LoadSystem.Instance.AddLoadJob(new LoadFuncData(Start, Poll));

        void Start()
        {
            main = Resources.LoadAsync<PuppetRig>(Folder + CharaInfo.model);
            worn = Saved.ClothesIds.ConvertAll(Request);
        }

        bool Poll()
        {
            if (!main.IsDone || worn.Exists(request => request is { IsDone: false }))
            {
                return false;
            }
            Build(main.Asset ?? throw new FileNotFoundException($"There is no model \"{CharaInfo.model}\"."), worn);
            LoadAnimation();
            return true;
        }
    }

    /// <summary>May be called again alone, after the relation level has changed.</summary>
    public void LoadAnimation()
    {
        ResourceRequest<ZohController> request = null!;
        LoadSystem.Instance.AddLoadJob(new LoadFuncData(Start, Poll));

        void Start()
        {
            int level = overrideRelationLevel >= 0 ? overrideRelationLevel : Saved.NowRelationLevel;
            string path = mode == Mode.CameraScene ? CameraController : CharaInfo.anime[level];
            request = Resources.LoadAsync<ZohController>(Folder + path);
        }

        bool Poll()
        {
            if (request.IsDone)
            {
                Linker.Animator.Controller = request.Asset?.Controller;
            }
            return request.IsDone;
        }
    }

    ClothRequest? Request(int clothId)
    {
        if (clothes.Find(clothId) is { } row)
        {
            return new ClothRequest(row);
        }
        Log.Warning($"The worn item {clothId} is not in the clothes table.");
        return null;
    }

    void Build(PuppetRig rig, List<ClothRequest?> worn)
    {
        Linker = Node.AddChild(PuppetTemplates.Main(rig));
        Model = Linker.Node.Require<PuppetModel>();
        SubModel = [.. worn.Select(request => request?.PutOn(Model, Saved.GetChangeColor(request.Row.id)))];
        subLinkers.Clear();
        subLinkers.AddRange(SubModel.Select(model => model?.Node.Get<PupSubLinker>()).OfType<PupSubLinker>());
        Node.Get<QvPuppetRaycaster>()?.Refresh();
    }
}
