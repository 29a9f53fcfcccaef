/*
 * Shows one closet item and reports a tap through the callback handed to Init. The tabs run Init
 * again on the same cell for another item, so it resets the icon, number, callback, badges and
 * colour parts. It leaves the mark and the cell's visibility alone; callers set those through the
 * Enable and CheckUIEnable pairs. Clothes whose colour can change also keep their id, so
 * UpdateInfo can read the swatch's colour from the save again later.
 */
namespace Movra.App;

/// <summary>One cell of the closet's list: an item's icon, whether it is worn, its bonuses and its colour.</summary>
public sealed class ClosetSubSelectorItem : Component
{
    Action<int>? selectCallBack;
    int colorItemId = -1;

    public enum Bonus
    {
        Coin,
        Sync,
        Exp,
    }

    public required Image Icon { get; init; }
    public required Node ColorChangeIcon { get; init; }
    public required Graphic Swatch { get; init; }
    public required Node SelectMark { get; init; }
    public required Node BonusGroup { get; init; }

    /// <summary>By <see cref="Bonus"/>, each inside its badge.</summary>
    public required Label[] BonusTexts { get; init; }

    /// <summary>The list position for clothes, the skin id for skins, the personality for voices.</summary>
    public int No { get; private set; }

    public bool IsEnable => Node.Active;

    public bool IsColorChange => ColorChangeIcon.Active;

    public bool IsMarked => SelectMark.Active;

    public void Init(int no, string icon, Action<int>? selectCallBack, ClothesInfo.Table.TableParam? cloth)
    {
        Icon.Sprite = ItemIcons.Load(icon);
        (No, this.selectCallBack, colorItemId) = (no, selectCallBack, -1);
        SetBonus(BonusTexts[(int)Bonus.Coin], cloth?.coinBonus ?? 0);
        SetBonus(BonusTexts[(int)Bonus.Sync], cloth?.syncBonus ?? 0);
        SetBonus(BonusTexts[(int)Bonus.Exp], cloth?.expBonus ?? 0);
        // Without a cloth, as for skins and voices, the comparison with true gives false and both
        // colour parts hide.
        ColorChangeIcon.Active = Swatch.Node.Active = cloth?.colorChange == true;
        if (cloth is { colorChange: true })
        {
            colorItemId = cloth.id;
            UpdateInfo();
        }
    }

    public static void SetBonus(Label text, int value)
    {
        // The badge is the label's parent, so a bonus of zero or less hides the whole badge and
        // not just its figure.
        text.Node.Parent!.Active = value > 0;
        text.Text = ClosetLevelRule.Percent(value);
    }

    public void UpdateInfo()
    {
        // Init leaves -1 here for items without a changeable colour, which have nothing to look
        // up.
        if (colorItemId >= 0)
        {
            Swatch.Color = SaveSystem.Instance.SaveData.CharacterData.GetChangeColor(colorItemId);
        }
    }

    public void OnChangeBonusUI(bool enable) => BonusGroup.Active = enable;

    public void Enable() => Node.Active = true;

    public void Disable() => Node.Active = false;

    public void CheckUIEnable() => SelectMark.Active = true;

    public void CheckUIDisable() => SelectMark.Active = false;

    public void OnSelect() => selectCallBack?.Invoke(No);
}
