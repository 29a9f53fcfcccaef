namespace Movra.App;

/// <summary>
/// The pose list or the face list: a row of pictures that slides up over the footer. An item above the highest level
/// reached shows a question mark and the level that opens it; one never tried is marked new, and the mode button takes
/// its colour for new things, and shows a dot, while any item is.
/// </summary>
public sealed class MotionList : Component
{
    /// <summary>How far it rises: from behind the footer to just above it.</summary>
    public const float MoveEndPosY = 148;
    public const float MoveTime = 0.5f;

    public required bool IsFace { get; init; }

    public required Cell[] Cells { get; init; }

    public required ModeLook ModeButton { get; init; }

    public CameraModeCharacter Character { get; set; } = null!;

    /// <summary>The mode button that opens the list: the colours of its tile and its icon, and its dot.</summary>
    public sealed record ModeLook(UIToggleButton[] Colours, Node NewMark);

    public sealed record Cell(MotionItem Item, Toggle Toggle, Image Picture, Box Border, Node New, Node OpensAt);

    static SaveData Save => SaveSystem.Instance.SaveData;

    List<int> Tried => IsFace ? Save.AlreadySelectedFaceItemIndexList : Save.AlreadySelectedPoseItemIndexList;

    int LastSelected
    {
        get => IsFace ? Save.LastSelectedFaceIndex : Save.LastSelectedPoseIndex;
        set
        {
            if (IsFace)
            {
                Save.LastSelectedFaceIndex = value;
            }
            else
            {
                Save.LastSelectedPoseIndex = value;
            }
        }
    }

    /// <summary>Starts reading on workers the pictures that <see cref="Init"/> shows, while the scene loads.</summary>
    public void ReadAhead() => Sprite.ReadAhead(Cells.Select(cell => PictureOf(cell.Item)));

    /// <summary>At the load end and after every capture.</summary>
    public void Init()
    {
        foreach (var cell in Cells)
        {
            bool isOpen = IsOpen(cell.Item);
            bool isNew = isOpen && !Tried.Contains(cell.Item.Index);
            cell.Toggle.Interactable = isOpen;
            cell.Picture.Sprite = Sprite.Load(PictureOf(cell.Item));
            cell.New.Active = isNew;
            cell.OpensAt.Active = !isOpen;
            // The last choice stays on, and shows, even where a lower level has locked it again; only its mark goes.
            bool isSelected = cell.Item.Index == LastSelected;
            cell.Toggle.SetSilently(isSelected);
            Mark(cell, isSelected && isOpen);
            if (isSelected)
            {
                Select(cell.Item.Index);
            }
        }
        if (IsFace && LastSelected < 0)
        {
            Character.UnselectFace();
        }
        UpdateColor();
    }

    static bool IsOpen(MotionItem item) => Save.CharacterData.RelationLevel >= item.NeedRelationLevel;

    string PictureOf(MotionItem item) => IsOpen(item) ? Thumbnail(item) : "camera/unknown";

    public string Thumbnail(MotionItem item) => $"camera/{(IsFace ? "face" : "pose")}{item.Index}";

    public bool HasNew => Cells.Any(cell => cell.New.Active);

    public void UpdateColor()
    {
        bool hasNew = HasNew;
        foreach (var colours in ModeButton.Colours)
        {
            colours.IsSpecifcColorMode = hasNew;
        }
        ModeButton.NewMark.Active = hasNew;
    }

    public void SwitchEnable(bool on) =>
        Node.Tween(Node.Shift.Y, on ? MoveEndPosY : 0, MoveTime, y => Node.Shift = new Vector2(0, y));

    public void OnToggleChanged(Cell cell, bool on)
    {
        if (on)
        {
            LastSelected = cell.Item.Index;
            if (!Tried.Contains(cell.Item.Index))
            {
                Tried.Add(cell.Item.Index);
                cell.New.Active = false;
            }
            SaveSystem.Instance.Save();
            Select(cell.Item.Index);
        }
        else if (IsFace && LastSelected == cell.Item.Index)
        {
            LastSelected = -1;
            SaveSystem.Instance.Save();
            Character.UnselectFace();
        }
        Mark(cell, on);
        UpdateColor();
    }

    /// <summary>
    /// A tap that puts on a pose or a face sounds as a choice. One that takes a face off sounds like letting go only
    /// when it lands on the right of the picture, where the user reaches to undo; elsewhere, and for a face taken off
    /// because another was chosen, it stays silent.
    /// </summary>
    public void OnClicked(Cell cell)
    {
        if (!IsFace || cell.Toggle.IsOn)
        {
            SoundSeScript.Play(SoundInfo.SeTag.MenuSelect);
        }
        else if (Input.Touches is [var touch, ..]
            && LetsGoAudibly(touch.PositionIn(cell.Border.Node).X, cell.Border.Node.Size.X))
        {
            SoundSeScript.Play(SoundInfo.SeTag.MenuCancel);
        }
    }

    /// <summary>
    /// Whether a touch that takes a face off sounds: it lies right of the picture's centre, by
    /// <paramref name="offset"/>, and less than twice the picture's <paramref name="width"/> away.
    /// </summary>
    static bool LetsGoAudibly(float offset, float width) => offset > 0 && offset < 2 * width;

    void Select(int index)
    {
        if (IsFace)
        {
            Character.SelectFace(index);
        }
        else
        {
            Character.SelectPose(index);
        }
    }

    static void Mark(Cell cell, bool selected)
    {
        cell.Border.BorderWidth = selected ? 5 : 0;
        cell.Border.BorderTone = Tone.Action;
    }
}
