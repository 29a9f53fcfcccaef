using static Movra.App.ClothesInfo.InnerTypes;
using Type = Movra.App.ClothesInfo.Types.Type;

namespace Movra.App;

/// <summary>
/// The items of the closet's current tab. Picks go to Zoh, the skin or the voice, and the worn one is marked and
/// described.
/// </summary>
public sealed class ClosetSubSelector : Component
{
    public const string ColorQuestion = "您确定要放弃\n当前设置的颜色吗？";
    public const string TooEarly = "当前的成长阶段\n还无法选择。";
    const int VoiceLevel = 10;

    static readonly string[] YesNo = ["是", "否"];

    readonly List<ClosetSubSelectorItem> items = [];
    int lastSelectClothId = -1;
    int lastSelectSkinId = -1;
    int lastSelectVoiceId = -1;
    bool isShowBonus = true;
    ClosetParser parser = null!;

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

    public void Init(ClosetParser parser, Type startType)
    {
        this.parser = parser;
        Character.SetLoadEndCallback(UpdateItemCloth);
        OnChange(startType);
    }

    public void OnChange(int type) => OnChange((Type)type);

    public void OnChange(Type type)
    {
        NowType = type;
        int filled = type switch
        {
            Type.Skin => ChangeSkin(),
            Type.Voice => ChangeVoice(),
            _ => ChangeCloth(type),
        };
        foreach (var item in items.Skip(filled))
        {
            item.Disable();
        }
        Reset(false);
        Scroll.ScrollToStart();
    }

    public void Reset(bool noColorDisable)
    {
        lastSelectClothId = lastSelectSkinId = lastSelectVoiceId = -1;
        switch (NowType)
        {
            case Type.Skin:
                UpdateItemSkin(noColorDisable);
                break;
            case Type.Voice:
                UpdateItemVoice(noColorDisable);
                break;
            default:
                if (!noColorDisable)
                {
                    UpdateItemCloth();
                }
                break;
        }
    }

    /// <summary>Refreshes the swatches, after a save.</summary>
    public void UpdateInfo() => items.ForEach(item => item.UpdateInfo());

    public void OnSwitcher()
    {
        isShowBonus = !isShowBonus;
        items.ForEach(item => item.OnChangeBonusUI(isShowBonus));
    }

    public void OnSelect(int no)
    {
        if (Character.IsLoading)
        {
            return;
        }
        if (parser.GetCanClothesByType(NowType) is not { } list)
        {
            ColorChanger.ChangeDisable();
            return;
        }
        var row = list[no];
        int worn = Character.GetClothId(row.innerType);
        if (worn >= 0 && ColorChanger.CheckChageWork(worn))
        {
            SoundSeScript.Play(SoundInfo.SeTag.Decision);
            DialogSystem.Instance.Show(ColorQuestion, YesNo, answer =>
            {
                if (answer == 0)
                {
                    SelectCloth(row, seSilent: true);
                }
            });
            return;
        }
        SelectCloth(row, seSilent: false);
    }

    public void OnSelectSkin(int id)
    {
        if (Character.IsLoading || id == SkinSystem.Instance.NowId)
        {
            return;
        }
        SkinSystem.Instance.ChangeSkin(id);
        lastSelectSkinId = id;
        UpdateItemSkin(false);
        PlaySe();
    }

    public void OnSelectVoice(int id)
    {
        if (Character.IsLoading)
        {
            return;
        }
        if (SaveSystem.Instance.SaveData.CharacterData.NowRelationLevel <= VoiceLevel)
        {
            DialogSystem.Instance.Show(TooEarly, "OK");
            return;
        }
        Scene.Personality = id == Scene.Personality ? 0 : id;
        lastSelectVoiceId = Scene.Personality;
        UpdateItemVoice(false);
        PlaySe();
    }

    public void UpdateItemCloth()
    {
        if (NowType is Type.Skin or Type.Voice)
        {
            return;
        }
        if (parser.GetCanClothesByType(NowType) is { } list)
        {
            int described = -1;
            foreach (var (i, row) in list.Index())
            {
                bool worn = Character.GetClothId(row.innerType) == row.id;
                Mark(items[i], worn);
                described = worn ? row.id : described;
            }
            described = lastSelectClothId >= 0 ? lastSelectClothId : described;
            if (described < 0)
            {
                Description.SetNone();
                ColorChanger.ChangeDisable();
            }
            else
            {
                var row = parser.GetCloth(described);
                Description.Set(row.name, row.description, lastSelectClothId >= 0 ? row.reactionId : -1);
                if (row.colorChange && Character.CheckCloth(row.id))
                {
                    ColorChanger.ChangeEnable(row.id);
                }
                else
                {
                    ColorChanger.ChangeDisable();
                }
            }
        }
        ColorChanger.ApplyTmpColor();
        OnChangeAfter();
    }

    void UpdateItemSkin(bool noColorDisable)
    {
        var marked = Shown().LastOrDefault(item => item.No == SkinSystem.Instance.NowId);
        Shown().ToList().ForEach(item => Mark(item, item == marked));
        if (marked is null)
        {
            Description.SetNone();
        }
        else
        {
            var skin = parser.GetSkin(marked.No);
            Description.Set(skin.name, skin.description, marked.No == lastSelectSkinId ? skin.reactionId : -1);
        }
        lastSelectSkinId = -1;
        if (!noColorDisable)
        {
            ColorChanger.ChangeDisable();
        }
        OnChangeAfter();
    }

    void UpdateItemVoice(bool noColorDisable)
    {
        var marked = Shown().LastOrDefault(item => item.No == Scene.Personality);
        Shown().ToList().ForEach(item => Mark(item, item == marked));
        if (marked is null)
        {
            Description.SetNone();
        }
        else
        {
            var voice = parser.GetFunction(ClosetParser.Voices[marked.No - 1]);
            Description.Set(voice.name, voice.description, marked.No == lastSelectVoiceId ? voice.reactionId : -1);
        }
        lastSelectVoiceId = -1;
        if (!noColorDisable)
        {
            ColorChanger.ChangeDisable();
        }
        OnChangeAfter();
    }

    void SelectCloth(ClothesInfo.Table.TableParam cloth, bool seSilent)
    {
        if (Character.ChangeClothes(cloth))
        {
            lastSelectClothId = cloth.id;
            PlayUnless(seSilent);
        }
        else if (!ClosetCharacter.IsCantNone(cloth.innerType))
        {
            lastSelectClothId = -1;
            PlayUnless(seSilent);
            UpdateItemCloth();
        }
        else if (cloth.colorChange && ColorChanger.CheckChageWork(cloth.id))
        {
            // Picking the worn dress again undoes its colour.
            ColorChanger.RemoveTemporaryData(cloth.id);
            PlayUnless(seSilent);
            UpdateItemCloth();
        }
    }

    int ChangeCloth(Type type)
    {
        var list = parser.GetCanClothesByType(type) ?? [];
        CreateItem(list.Count);
        foreach (var (i, row) in list.Index())
        {
            items[i].Init(i, row.icon, OnSelect, row);
            items[i].Enable();
        }
        return list.Count;
    }

    int ChangeSkin()
    {
        var skins = parser.GetCanSkins();
        CreateItem(skins.Count);
        foreach (var (i, skin) in skins.Index())
        {
            items[i].Init(skin.id, skin.icon, OnSelectSkin, null);
            items[i].Enable();
        }
        return skins.Count;
    }

    int ChangeVoice()
    {
        CreateItem(2);
        int filled = 0;
        foreach (var (i, id) in ClosetParser.Voices.Index())
        {
            if (SaveSystem.Instance.SaveData.ProductData.HasItemUnlockKey(ProductInfo.Item.Contains.Function, id))
            {
                items[filled].Init(i + 1, parser.GetFunction(id).icon, OnSelectVoice, null);
                items[filled++].Enable();
            }
        }
        return filled;
    }

    void CreateItem(int count)
    {
        while (items.Count < count)
        {
            var item = Template();
            Scroll.Content.AddChild(item);
            item.OnChangeBonusUI(isShowBonus);
            items.Add(item);
        }
    }

    IEnumerable<ClosetSubSelectorItem> Shown() => items.Where(item => item.IsEnable);

    static void Mark(ClosetSubSelectorItem item, bool on)
    {
        if (on)
        {
            item.CheckUIEnable();
        }
        else
        {
            item.CheckUIDisable();
        }
    }

    void PlayUnless(bool silent)
    {
        if (!silent)
        {
            PlaySe();
        }
    }

    void PlaySe() => SoundSeScript.Play(SoundInfo.SeTag.MenuSelect);

    void OnChangeAfter() => Level.UpdateUI();
}
