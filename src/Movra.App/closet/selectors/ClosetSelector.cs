using Type = Movra.App.ClothesInfo.Types.Type;

namespace Movra.App;

/// <summary>The closet's tabs: a kind of clothes, the skin or the voice. A tab with nothing in it is left out.</summary>
public sealed class ClosetSelector : TabSelector
{
    ClosetParser parser = null!;

    public void Init(ClosetParser parser, Type startType)
    {
        this.parser = parser;
        Init((int)startType, parser.ClothesInfo.TypesSheet.Param.Length - 1);
    }

    protected override TabSelectorItem? CreateItem(int idx)
    {
        if (parser.GetClothesCount((Type)idx) < 1)
        {
            return null;
        }
        var item = ItemParent.AddChild(TabLayout.Item(parts => new TabSelectorItem { Parts = parts }));
        item.Init(idx, parser.ClothesInfo.TypesSheet.Param[idx].name, OnSelect);
        return item;
    }
}
