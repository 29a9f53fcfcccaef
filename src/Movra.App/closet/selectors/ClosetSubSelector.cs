using Type = Movra.App.ClothesInfo.Types.Type;

namespace Movra.App;

/// <summary>
/// The items of the closet's current tab. Picks go to Zoh, the skin or the voice, and the worn one is marked and
/// described. Each kind of tab is a <see cref="ClosetTab"/>; what follows any of them, Zoh showing the colours being
/// tried and the level counting what he wears, runs here whatever the tab.
/// </summary>
public sealed class ClosetSubSelector : Component
{
    readonly List<ClosetSubSelectorItem> items = [];
    readonly ClothesTab clothes;
    readonly SkinTab skin;
    readonly VoiceTab voice;
    ClosetTab tab;
    bool isShowBonus = true;

    public ClosetSubSelector()
    {
        clothes = new(this);
        skin = new(this);
        voice = new(this);
        tab = clothes;
    }

    public required Func<ClosetSubSelectorItem> Template { get; init; }
    public required ScrollView Scroll { get; init; }
    public required ClosetLevel Level { get; init; }
    /// <summary>Whose voice is being chosen; set once the scene is made.</summary>
    public ClosetScene Scene { get; set; } = null!;
    public required ClosetColorChanger ColorChanger { get; init; }
    public required ClosetCharacter Character { get; init; }
    public required ClosetDescription Description { get; init; }

    public Type NowType { get; private set; }

    public IReadOnlyList<ClosetSubSelectorItem> Items => items;

    internal ClosetParser Parser { get; private set; } = null!;

    public void Init(ClosetParser parser, Type startType)
    {
        Parser = parser;
        Character.SetLoadEndCallback(UpdateItemCloth);
        OnChange(startType);
    }

    public void OnChange(int type) => OnChange((Type)type);

    public void OnChange(Type type)
    {
        NowType = type;
        tab = type switch
        {
            Type.Skin => skin,
            Type.Voice => voice,
            _ => clothes,
        };
        foreach (var item in items.Skip(tab.Fill(type)))
        {
            item.Disable();
        }
        Reset(false);
        Scroll.ScrollToStart();
    }

    /// <summary>Forgets the last picks and shows the tab again; an outfit being put on keeps the colour changer.</summary>
    public void Reset(bool noColorDisable)
    {
        clothes.LastSelectId = skin.LastSelectId = voice.LastSelectId = -1;
        Refresh(noColorDisable);
    }

    /// <summary>
    /// Zoh has put on what was asked, whichever tab shows: he takes the colours being tried on, which his new
    /// clothes came without.
    /// </summary>
    public void UpdateItemCloth()
    {
        tab.OnLoadEnd();
        OnChangeAfter();
    }

    /// <summary>Refreshes the swatches, after a save.</summary>
    public void UpdateInfo() => items.ForEach(item => item.UpdateInfo());

    public void OnSwitcher()
    {
        isShowBonus = !isShowBonus;
        items.ForEach(item => item.OnChangeBonusUI(isShowBonus));
    }

    internal void Refresh(bool noColorDisable)
    {
        tab.Refresh(noColorDisable);
        OnChangeAfter();
    }

    /// <summary>Cell <paramref name="index"/>, with the cells before it; cells are never destroyed.</summary>
    internal ClosetSubSelectorItem Cell(int index)
    {
        while (items.Count <= index)
        {
            var item = Template();
            Scroll.Content.AddChild(item);
            item.OnChangeBonusUI(isShowBonus);
            items.Add(item);
        }
        return items[index];
    }

    void OnChangeAfter()
    {
        ColorChanger.ApplyTmpColor();
        Level.UpdateUI();
    }
}
