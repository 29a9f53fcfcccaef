/*
 * Sizes a node's children along one axis and lines them up, with the same arithmetic serving rows
 * and columns through the Along and Across indices. Measure and Arrange both begin with SizeItems,
 * which refills the shared sizes list, in item order, that UsedLength and the placing loop then
 * read. Measure reports the total for a width on offer, while Arrange divides the node's present
 * size and places each child.
 */
namespace Movra.Engine;

/// <summary>
/// The values index the components of a Vector2, 0 for X and 1 for Y, so their order must stay.
/// </summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Lays children out in a row, left to right, or in a column, top to bottom.</summary>
public sealed class Stack : LayoutGroup
{
    readonly List<Vector2> sizes = [];

    public Axis Axis { get; set => Set(ref field, value); } = Axis.Vertical;

    public float Gap { get; set => Set(ref field, value); }

    /// <summary>Where the children lie across the stack.</summary>
    public Align Align { get; set => Set(ref field, value); } = Align.Stretch;

    /// <summary>Where the children lie along the stack when none of them takes the spare room.</summary>
    public Align Justify { get; set => Set(ref field, value); }

    int Along => (int)Axis;
    int Across => 1 - Along;

    public override Vector2 Measure(float maxWidth)
    {
        var items = CollectItems();
        SizeItems(items, new Vector2(maxWidth - Padding.Size.X, float.PositiveInfinity));
        var needed = Vector2.Zero;
        needed[Along] = UsedLength();
        foreach (var size in sizes)
        {
            needed[Across] = Math.Max(needed[Across], size[Across]);
        }
        return needed + Padding.Size;
    }

    public override void Arrange()
    {
        var items = CollectItems();
        var room = Node.Size - Padding.Size;
        SizeItems(items, room);

        float spare = room[Along] - UsedLength();
        // A lone item has no gap to widen, so under Stretch it is centred by Fraction instead.
        bool spreads = Justify == Align.Stretch && items.Count > 1;
        float gap = spreads ? Gap + Math.Max(spare, 0) / (items.Count - 1) : Gap;
        float cursor = spreads ? 0 : spare * Fraction(Justify);
        for (int i = 0; i < items.Count; i++)
        {
            var size = sizes[i];
            var align = items[i].AlignSelf ?? Align;
            // A stated size wins over stretching. Such an item is then centred, as is one that
            // MaxSize holds back.
            if (align == Align.Stretch && !HasStatedSize(items[i], Across))
            {
                size[Across] = Math.Min(room[Across], items[i].MaxSize[Across]);
            }
            var position = new Vector2(Padding.Left, Padding.Top);
            position[Along] += cursor;
            position[Across] += (room[Across] - size[Across]) * Fraction(align);
            items[i].Place(position, size);
            cursor += size[Along] + gap;
        }
    }

    void SizeItems(List<Node> items, Vector2 room)
    {
        // Without a finite length there is nothing to share, so flexing items are measured like
        // the rest.
        bool sharesRoom = float.IsFinite(room[Along]);
        float itemWidth = Axis == Axis.Vertical ? room.X : float.PositiveInfinity;
        float totalFlex = 0;
        sizes.Clear();
        foreach (var item in items)
        {
            bool flexes = sharesRoom && item.Flex > 0;
            totalFlex += flexes ? item.Flex : 0;
            sizes.Add(flexes ? Vector2.Zero : item.Measure(itemWidth));
        }

        // The zero sizes added above still count for gaps. In a row with 320 of room, a gap of 10,
        // a fixed item of 90 and flexes of 1 and 2, 210 is spare and the shares are 70 and 140.
        float spare = Math.Max(room[Along] - UsedLength(), 0);
        for (int i = 0; totalFlex > 0 && i < items.Count; i++)
        {
            if (items[i].Flex > 0)
            {
                float share = Math.Max(spare * items[i].Flex / totalFlex, items[i].MinSize[Along]);
                // In a row the share bounds the width, so that wrapped text answers with its
                // height at that width.
                var size = items[i].Measure(Axis == Axis.Vertical ? room.X : share);
                size[Along] = share;
                sizes[i] = size;
            }
        }
    }

    float UsedLength()
    {
        float length = Gap * Math.Max(sizes.Count - 1, 0);
        foreach (var size in sizes)
        {
            length += size[Along];
        }
        return length;
    }

    static bool HasStatedSize(Node item, int axis) => axis == 0 ? item.HasStatedWidth : item.HasStatedHeight;

    static float Fraction(Align align) => align switch
    {
        Align.Start => 0,
        Align.End => 1,
        _ => 0.5f,
    };
}
