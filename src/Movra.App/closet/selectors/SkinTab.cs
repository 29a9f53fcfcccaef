/*
 * Lists the skins by id and applies a pick through SkinSystem at once. The mark follows
 * SkinSystem's current id, so OnSelect changes the skin before it refreshes the list.
 */
using Type = Movra.App.ClothesInfo.Types.Type;

namespace Movra.App;

/// <summary>The themes: a pick restyles every screen at once, to be kept by deciding.</summary>
sealed class SkinTab(ClosetSubSelector list) : ClosetTab(list)
{
    public override int Fill(Type type)
    {
        var skins = List.Parser.GetCanSkins();
        foreach (var (i, skin) in skins.Index())
        {
            Put(i, skin.id, skin.icon, OnSelect);
        }
        return skins.Count;
    }

    public override void Refresh(bool noColorDisable)
    {
        var marked = MarkChosen(item => item.No == SkinSystem.Instance.NowId);
        Describe(marked, Skin, noColorDisable);
    }

    (string, string, int) Skin(int id)
    {
        var skin = List.Parser.GetSkin(id);
        return (skin.name, skin.description, skin.reactionId);
    }

    void OnSelect(int id)
    {
        if (List.Character.IsLoading || id == SkinSystem.Instance.NowId)
        {
            return;
        }
        SkinSystem.Instance.ChangeSkin(id);
        // Must be set before Refresh, which compares it with the marked skin to show the reaction
        // and then resets it to -1.
        LastSelectId = id;
        List.Refresh(noColorDisable: false);
        PlaySe();
    }
}
