namespace Movra.App;

/// <summary>The day stamps. An id is its list times <see cref="StampsPerList"/> plus its place there.</summary>
public sealed record StampInfo(Sheet<StampInfo.ListParam> ListSheet, Sheet<StampInfo.ListInfo.ItemInfo> StampSheet)
    : ITableCheck
{
    public const string Path = "Assets/StampInfo";
    public const int ListCount = 4;
    public const int StampsPerList = 24;

    public ListInfo[] StampListInfo { get; } =
    [
        .. ListSheet.Param.Select((list, index) =>
            new ListInfo(list.Name, list.ColorTag, Array.FindAll(StampSheet.Param, stamp => stamp.list == index))),
    ];

    public string? FindFault() =>
        StampListInfo.Length == ListCount && StampListInfo.All(list => list.StampItemInfo.Length <= StampsPerList)
            ? null
            : $"there must be {ListCount} lists of at most {StampsPerList} stamps";

    public sealed record ListParam(string Name, SkinInfo.Types.Color ColorTag);

    public sealed record ListInfo(string Name, SkinInfo.Types.Color ColorTag, ListInfo.ItemInfo[] StampItemInfo)
    {
        /// <param name="name">The name until the user renames the stamp.</param>
        /// <param name="texture">The resource path of the picture.</param>
        public sealed record ItemInfo(int list, string name, string texture);
    }
}
