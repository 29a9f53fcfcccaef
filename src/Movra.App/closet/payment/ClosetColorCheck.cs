/*
 * Lists the recoloured clothes under one total price and, once paid, adds their number to
 * ChangeColorCount. Show stores that number in changeCount, because OnPaid runs later, from the
 * payment in the base class.
 */
namespace Movra.App;

/// <summary>Charges for the colours that the user changed, each item at the closet's price.</summary>
public sealed class ClosetColorCheck : ClosetPayPanel
{
    public const string ItemFormat = "【{0}】 {1}";

    readonly List<Label> itemList = [];
    ClosetParser parser = null!;
    int changeCount;

    public required Node ItemBox { get; init; }
    public required Func<Label> Template { get; init; }

    public void Init(ClosetParser parser) => this.parser = parser;

    public void Show(List<int> changeList, Action<int> cb)
    {
        int n = changeList.Count;
        // A panel that is already open refuses, and keeps its list, count and callback.
        if (!Open(n * ClosetInfo.Color.Value.Memory, n * ClosetInfo.Color.Value.Ticket, cb))
        {
            return;
        }
        changeCount = n;
        // Labels are kept for reuse: after five items, a list of two fills rows 0 and 1 and hides
        // rows 2 to 4.
        while (itemList.Count < n)
        {
            itemList.Add(ItemBox.AddChild(Template()));
        }
        var tabs = parser.ClothesInfo.TypesSheet.Param;
        foreach (var (i, row) in itemList.Index())
        {
            row.Node.Active = i < n;
            if (i < n)
            {
                var cloth = parser.GetCloth(changeList[i]);
                row.Text = string.Format(ItemFormat, tabs[(int)cloth.type].name.Replace("\n", "/"), cloth.name);
            }
        }
        Node.RebuildLayout();
    }

    protected override void OnPaid() => SaveSystem.Instance.InfoData.ChangeColorCount += (uint)changeCount;
}
