/*
 * Builds one cell for each photo and decides what a tap on it does: open the viewer, or toggle its
 * check in delete mode. Init fills the grid, OnGarbage and OnCancel switch every cell's mode
 * together with the buttons, and OnDelete removes the checked photos. DetailView also comes back
 * here, to scroll to a cell or to drop one it has deleted.
 */
using System.Globalization;

namespace Movra.App;

/// <summary>The grid of photos, newest first, with its counter and the delete mode for several at once.</summary>
public sealed class LineUp : Component
{
    public const int Columns = 3;

    readonly List<PhotoItem> itemList = [];

    public required Func<PhotoItem> Template { get; init; }

    public required Node Grid { get; init; }

    public required ScrollView Scroll { get; init; }

    public required Label Count { get; init; }

    public required Node NoPhotos { get; init; }

    public required Button Garbage { get; init; }

    public required Button Cancel { get; init; }

    public required Button Delete { get; init; }

    public DetailView Detail { get; set; } = null!;

    public IReadOnlyList<PhotoItem> Items => itemList;

    /// <summary>
    /// Appends without clearing, so a second call would double the cells. Walking the album
    /// backwards puts the newest photo first.
    /// </summary>
    public void Init(IReadOnlyList<string> album)
    {
        for (int i = album.Count - 1; i >= 0; i--)
        {
            var item = Template();
            Grid.AddChild(item);
            item.Init(album[i]);
            item.Node.Require<Button>().OnClick(() => OnChosen(item));
            itemList.Add(item);
        }
        SheetsCount();
        OnCancel();
    }

    /// <summary>
    /// The vertical scroll position, 1 at the top, that brings a cell's row into view: 1 - row / (full rows - 1).
    /// It stays within 0 and 1 however few photos there are: with fewer than two full rows the first row is at the
    /// top and any other at the bottom.
    /// </summary>
    public static float ScrollPositionFor(int index, int count)
    {
        int row = index / Columns;
        // Twelve photos give a divisor of 3, so index 4 in row 1 lands at 0.67. With thirteen,
        // index 12 in row 4 would give -0.33 and is clamped to 0.
        int divisor = count / Columns - 1;
        return divisor <= 0 ? (row == 0 ? 1 : 0) : Math.Clamp(1 - (float)row / divisor, 0, 1);
    }

    public void AdjustScrollRect(PhotoItem item)
    {
        int index = itemList.IndexOf(item);
        if (index >= 0)
        {
            // Progress runs the other way, with 0 at the top.
            Scroll.Progress = 1 - ScrollPositionFor(index, itemList.Count);
        }
    }

    public void OnGarbage()
    {
        foreach (var item in itemList)
        {
            item.SetMode(PhotoItem.Mode.Delete);
        }
        Garbage.Node.Active = false;
        Cancel.Node.Active = true;
        ToButtonActiveMode();
    }

    public void OnCancel()
    {
        foreach (var item in itemList)
        {
            item.SetMode(PhotoItem.Mode.Detail);
        }
        Garbage.Node.Active = itemList.Count > 0;
        Cancel.Node.Active = false;
        Delete.Node.Active = false;
    }

    public void ToButtonActiveMode() => Delete.Node.Active = itemList.Exists(item => item.IsChecked);

    public void Dialog() => DialogSystem.Instance.Show("选择的照片将会被删除\n您确定吗？", ["是", "否"], no =>
    {
        if (no == 0)
        {
            OnDelete();
        }
    });

    public void OnDelete()
    {
        for (int i = 0; i < itemList.Count;)
        {
            if (!itemList[i].IsChecked)
            {
                i++;
                continue;
            }
            if (!PhotoIOSystem.Instance.DeletePhoto(itemList[i].RelativePath))
            {
                PopupMessageSystem.Instance.PopupMessage("照片删除失败", "");
            }
            // Removal moves the next cell into position i, so i stays put. DeleteItem also calls
            // OnCancel, but leaving delete mode keeps the check marks, and the loop still finds
            // the remaining ones.
            DeleteItem(itemList[i]);
        }
        Delete.Node.Active = false;
    }

    public void DeleteItem(PhotoItem item)
    {
        item.Node.Destroy();
        itemList.Remove(item);
        // Runs after the removal, so that the garbage button disappears with the last cell.
        OnCancel();
        SheetsCount();
    }

    void OnChosen(PhotoItem item)
    {
        if (item.NowMode == PhotoItem.Mode.Delete)
        {
            item.OnCheck();
            ToButtonActiveMode();
        }
        else
        {
            Detail.Enable(item.RelativePath, item);
        }
    }

    void SheetsCount()
    {
        int count = PhotoIOSystem.Album.Count;
        Count.Text = $"{count.ToString(CultureInfo.InvariantCulture)} / {PhotoIOSystem.MaxPhoto}";
        NoPhotos.Active = count <= 0;
    }
}
