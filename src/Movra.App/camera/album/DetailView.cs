/*
 * Shows one album photo over the grid and lets the user swipe to its neighbours, delete it or
 * close it. Enable fills the three slots through LoadSlot and LoadPath, and PhotoLoader hands each
 * picture back later. A drag moves Content.Shift; its release picks a Shift, PhotoShift moves the
 * pictures between the slots, and OnUpdate slides the content back to zero. RelativePath names the
 * photo in the centre, while Set and Move keep held, pending and the sprites in step. Disable
 * zooms out before Close, whereas a deletion calls Close directly.
 */
namespace Movra.App;

/// <summary>
/// A photo at full size, between its newer neighbour on the left and its older one on the right. A swipe of more than
/// 8 % of its width brings the neighbour in; anything less springs back.
/// </summary>
public sealed class DetailView : Component, IPointerDown, IDrag, IPointerUp
{
    public const float MoveSpeed = 10;
    const float SwipeShare = 0.08f;
    const float ZoomSeconds = 0.25f;

    /// <summary>
    /// The pictures this viewer owns, indexed by Slot like Slots. The images only show them: Set
    /// disposes, Move hands ownership on.
    /// </summary>
    readonly BitmapSprite?[] held = new BitmapSprite?[3];
    Shift shift;
    /// <summary>
    /// Goes up with each Enable, so that a callback begun under an earlier opening can tell that it
    /// is out of date.
    /// </summary>
    int generation;

    public enum Shift
    {
        None,
        Right,
        Center,
        Left,
    }

    public enum Slot
    {
        ItemLeft,
        ItemCenter,
        ItemRight,
    }

    public required Node Content { get; init; }

    public required Image[] Slots { get; init; }

    public required Label Date { get; init; }

    public LineUp LineUp { get; set; } = null!;

    public AlbumScene Scene { get; set; } = null!;

    public string RelativePath { get; private set; } = "";

    public PhotoItem? Cell { get; private set; }

    public bool IsOpen { get; private set; }

    float Width => Slots[(int)Slot.ItemCenter].Node.Rect.Width;

    static List<string> Album => PhotoIOSystem.Album;

    public void Enable(string relativePath, PhotoItem cell)
    {
        Node.Active = true;
        SoundSeScript.Play(SoundInfo.SeTag.MenuSelect);
        generation++;
        RelativePath = relativePath;
        Cell = cell;
        // The list runs from oldest to newest, so the newer neighbour on the left is index + 1. An
        // unlisted path gives -1, and both neighbour slots then stay empty.
        int index = Album.LastIndexOf(relativePath);
        LoadSlot(Slot.ItemRight, index - 1);
        LoadSlot(Slot.ItemLeft, index >= 0 ? index + 1 : -1);
        LoadSlot(Slot.ItemCenter, index);
        if (index < 0)
        {
            // A photo that is no longer listed still shows, though nothing lies beside it.
            LoadPath(Slot.ItemCenter, relativePath);
        }
        WriteDate();
        shift = Shift.None;
        Zoom(cell, 0);
        Node.Tween(0, 1, ZoomSeconds, t => Zoom(Cell, t));
        IsOpen = true;
        Scene.IsOpen = false;
    }

    public void Disable()
    {
        SoundSeScript.Play(SoundInfo.SeTag.MenuCancel);
        var cell = LineUp.Items.FirstOrDefault(item => item.RelativePath == RelativePath);
        if (cell is not null)
        {
            // Scrolls before the zoom starts, so that it ends on a cell in view; after a swipe
            // that is not the cell first tapped.
            LineUp.AdjustScrollRect(cell);
        }
        // Falls before the zoom ends: loads that finish meanwhile are disposed, and a second back
        // key is ignored here.
        IsOpen = false;
        Scene.IsOpen = true;
        int closing = generation;

        // The photo shrinks back into its cell, wherever the grid has scrolled it, and then lets its pictures go.
        Node.Tween(1, 0, ZoomSeconds, t => Zoom(cell, t)).OnComplete(() =>
        {
            if (closing == generation)
            {
                Close();
            }
        });
    }

    public void Dialog() => DialogSystem.Instance.Show("此照片将会被删除\n您确定吗？", ["是", "否"], no =>
    {
        if (no == 0)
        {
            DeletePhoto();
        }
    });

    void DeletePhoto()
    {
        if (!PhotoIOSystem.Instance.DeletePhoto(RelativePath))
        {
            PopupMessageSystem.Instance.PopupMessage("照片删除失败", "");
            return;
        }
        if (LineUp.Items.FirstOrDefault(item => item.RelativePath == RelativePath) is { } cell)
        {
            LineUp.DeleteItem(cell);
        }
        Close();
    }

    /// <summary>
    /// One step of the zoom between the cell and the whole screen: 0 at the cell, 1 filling the screen. The cell is
    /// read again at every step, so the photo follows a grid that scrolls meanwhile.
    /// </summary>
    void Zoom(PhotoItem? cell, float t)
    {
        var (from, scale) = (Vector2.Zero, 1f);
        if (cell is { Node.IsDestroyed: false })
        {
            var screen = cell.Node.ScreenRect;
            from = Node.FromScreen(screen.Center);
            // A cell 300 wide in a viewer 1200 wide gives 0.25; at t = 0.5 the content then has
            // scale 0.625 and half the cell's offset. Without a live cell the scale stays 1 and
            // only the fade shows.
            scale = Math.Clamp(screen.Width / Math.Max(1, Node.ScreenRect.Width), 0.1f, 1);
        }
        Content.Scale = new Vector2(scale + (1 - scale) * t);
        Content.Shift = from * (1 - t);
        Node.Alpha = Math.Min(1, t * 2);

        // Only the photo itself travels; its neighbours wait at the sides of the full screen.
        foreach (var side in new[] { Slot.ItemLeft, Slot.ItemRight })
        {
            Slots[(int)side].Node.Alpha = t < 1 ? 0 : 1;
        }
    }

    void Close()
    {
        Node.Active = false;
        IsOpen = false;
        Scene.IsOpen = true;
        for (int i = 0; i < held.Length; i++)
        {
            Set((Slot)i, null);
        }
    }

    void IPointerDown.OnPointerDown(Pointer pointer) => shift = Shift.None;

    void IDrag.OnDragPossible(Pointer pointer) => pointer.UseDragThreshold = false;

    void IDrag.OnDrag(Pointer pointer)
    {
        float x = Content.Shift.X + pointer.DeltaIn(Node).X;
        bool isListed = Album.Contains(RelativePath);
        // An empty neighbour slot holds the photo at zero, at the end of the album as well as
        // while that neighbour is still loading.
        if (isListed && ((x > 0 && Slots[(int)Slot.ItemLeft].Sprite is null)
            || (x < 0 && Slots[(int)Slot.ItemRight].Sprite is null)))
        {
            x = 0;
        }
        Content.Shift = new Vector2(x, 0);
    }

    void IPointerUp.OnPointerUp(Pointer pointer)
    {
        float x = Content.Shift.X;
        float w = Width;
        if (x > SwipeShare * w)
        {
            shift = Shift.Left;
            // With a width of 1000, a release at 100 passes the limit of 80 and x becomes -900.
            // PhotoShift moves the pictures one slot to the right in the same call, which makes up
            // for the jump.
            x -= w;
        }
        else if (x < -SwipeShare * w)
        {
            shift = Shift.Right;
            x += w;
        }
        else
        {
            shift = Shift.Center;
        }
        Content.Shift = new Vector2(x, 0);
        PhotoShift();
    }

    void PhotoShift()
    {
        int a = Album.LastIndexOf(RelativePath);
        if (shift == Shift.Left && a >= 0 && a + 1 < Album.Count)
        {
            SoundSeScript.Play(SoundInfo.SeTag.Scroll);
            // Move overwrites its target without disposing it, so the far slot is emptied first.
            // In an album of five with index 2 in the centre, 2 goes right, 3 takes the centre and
            // 4 is loaded on the left.
            Set(Slot.ItemRight, null);
            Move(Slot.ItemCenter, Slot.ItemRight);
            Move(Slot.ItemLeft, Slot.ItemCenter);
            LoadSlot(Slot.ItemLeft, a + 2);
            RelativePath = Album[a + 1];
        }
        else if (shift == Shift.Right && a >= 1)
        {
            SoundSeScript.Play(SoundInfo.SeTag.Scroll);
            Set(Slot.ItemLeft, null);
            Move(Slot.ItemCenter, Slot.ItemLeft);
            Move(Slot.ItemRight, Slot.ItemCenter);
            LoadSlot(Slot.ItemRight, a - 2);
            RelativePath = Album[a - 1];
        }
        Cell = LineUp.Items.FirstOrDefault(item => item.RelativePath == RelativePath);
        WriteDate();
    }

    protected override void OnUpdate()
    {
        if (InputSystem.GetEscapeDown() && IsOpen && Input.TakeBack())
        {
            Disable();
            return;
        }
        if (shift == Shift.None)
        {
            return;
        }
        float x = Content.Shift.X;
        // Ten times the distance plus ten units a second: at -900 a frame of 0.01 s moves 90.1.
        // The constant part carries x across zero, which ends the slide; the proportional part
        // alone would only near it.
        float next = x > 0 ? x - (MoveSpeed * x + MoveSpeed) * Time.Delta : x + (MoveSpeed - MoveSpeed * x) * Time.Delta;
        if ((x > 0 && next <= 0) || (x <= 0 && next >= 0))
        {
            next = 0;
            shift = Shift.None;
        }
        Content.Shift = new Vector2(next, 0);
    }

    void WriteDate() => Date.Text = "拍照日:" + (PhotoIOSystem.PhotoDate(RelativePath) ?? "");

    void LoadSlot(Slot slot, int index)
    {
        Set(slot, null);
        if (index >= 0 && index < Album.Count)
        {
            LoadPath(slot, Album[index]);
        }
    }

    void LoadPath(Slot slot, string relativePath)
    {
        int asked = generation;
        // The entry outlives the load and travels with Move, so the callback seeks this path on an
        // image still without a sprite. If swiping away and back asks twice, the later picture
        // finds no such image and is disposed.
        pending[Slots[(int)slot]] = relativePath;
        PhotoLoader.Load(relativePath, null, picture =>
        {
            // The photo may have moved to another slot while it was read, or the viewer closed.
            int now = asked == generation && IsOpen
                ? Array.FindIndex(Slots, image => Pending(image) == relativePath && image.Sprite is null)
                : -1;
            if (now < 0)
            {
                picture?.Dispose();
                return;
            }
            Set((Slot)now, picture);
        });
    }

    readonly Dictionary<Image, string> pending = [];

    string? Pending(Image image) => pending.GetValueOrDefault(image);

    /// <summary>
    /// Disposes what the slot held, so never pass the picture already there. Null also drops the
    /// pending path, and a load under way then finds no slot.
    /// </summary>
    void Set(Slot slot, BitmapSprite? picture)
    {
        var image = Slots[(int)slot];
        if (picture is null)
        {
            pending.Remove(image);
        }
        held[(int)slot]?.Dispose();
        held[(int)slot] = picture;
        image.Sprite = picture;
    }

    void Move(Slot from, Slot to)
    {
        var (fromImage, toImage) = (Slots[(int)from], Slots[(int)to]);
        held[(int)to] = held[(int)from];
        held[(int)from] = null;
        toImage.Sprite = fromImage.Sprite;
        fromImage.Sprite = null;
        if (pending.Remove(fromImage, out string? path))
        {
            pending[toImage] = path;
        }
    }
}
