namespace Movra.App;

/// <summary>The skin in use. It sets the engine's theme too, so everything built from tones follows it.</summary>
public sealed class SkinSystem : Singleton<SkinSystem>
{
    public const int DefaultSkinNo = 0;
    public const string DefaultSkin = "Skin";

    public SkinSystem()
    {
        Initialize();
        ChangeSkinExe(NowId, forceUpdate: false);
    }

    public int NowId { get; private set; } = UserData.FirstSkinId;

    /// <summary>The rows of the skin table by id.</summary>
    public IReadOnlyDictionary<int, SkinInfo.Data.DataParam> SkinInfo { get; private set; } =
        new Dictionary<int, SkinInfo.Data.DataParam>();

    public SkinData SkinData { get; private set; } = new();

    /// <summary>White when the skin has no such colour.</summary>
    public Color GetColor(SkinInfo.Types.Color colorTag) =>
        SkinData.ColorData.TryGetValue(colorTag, out var tone) ? SkinData.Theme[tone] : Color.White;

    public Sprite? GetSprite(SkinInfo.Types.Image spriteTag) => SkinData.SpriteOf(spriteTag);

    /// <summary>Gives a graphic the colour of a tag, in a way that goes on following the theme.</summary>
    public void Paint(Graphic graphic, SkinInfo.Types.Color colorTag)
    {
        graphic.Color = Color.White;
        graphic.Tone = SkinData.ColorData.TryGetValue(colorTag, out var tone) ? tone : null;
    }

    /// <summary>An id that the table lacks gives the default skin. Storing the choice is up to the caller.</summary>
    public void ChangeSkin(int no) => ChangeSkinExe(no, forceUpdate: true);

    /// <summary>Goes back to the user's saved skin.</summary>
    public void Reset()
    {
        Initialize();
        ChangeSkin(NowId);
    }

    void Initialize()
    {
        NowId = SaveSystem.InstanceOrNull?.SaveData.UserData.SkinId ?? NowId;
        var rows = Tables.Find<SkinInfo>(App.SkinInfo.Path)?.DataSheet.Param ?? [];
        SkinInfo = rows.ToDictionary(row => row.id);
    }

    void ChangeSkinExe(int no, bool forceUpdate)
    {
        NowId = SkinInfo.TryGetValue(no, out var row) ? no : DefaultSkinNo;
        string[] paths = [DefaultSkin, row?.path ?? DefaultSkin];
        SkinData = new(paths.Select(path => Tables.Load<Skin>($"UI/{path}")));
        Theme.Current = SkinData.Theme;
        if (forceUpdate)
        {
            foreach (var component in Scenes.FindAll<SkinComponent>(includeInactive: true))
            {
                component.Refresh();
            }
        }
    }
}
