namespace Movra.App;

static class StampPictures
{
    public static StampInfo.ListInfo[] Lists => Tables.Load<StampInfo>(StampInfo.Path).StampListInfo;

    /// <summary>Starts reading every stamp's picture on workers, for the panels that show them all.</summary>
    public static void ReadAhead() =>
        Sprite.ReadAhead(Lists.SelectMany(list => list.StampItemInfo).Select(stamp => stamp.texture));

    /// <summary>Shows a stamp in the colour of its list, and nothing for an id that is not in the table.</summary>
    public static void ShowStamp(this Image image, int stampID)
    {
        var (listIndex, itemIndex) = Math.DivRem(stampID, StampInfo.StampsPerList);
        var list = Lists.ElementAtOrDefault(listIndex);
        if (list?.StampItemInfo.ElementAtOrDefault(itemIndex) is not { } stamp)
        {
            image.Sprite = null;
            return;
        }

        image.Sprite = Sprite.Load(stamp.texture);
        SkinSystem.Instance.Paint(image, list.ColorTag);
    }
}
