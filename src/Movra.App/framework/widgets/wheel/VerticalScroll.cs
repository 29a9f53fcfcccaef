namespace Movra.App;

/// <summary>
/// The endless wheel that picks one of the numbers 0 to count - 1. A few cells, whose heights swell towards the
/// middle, are renumbered as it turns; each is named after the number that it shows.
/// </summary>
public sealed class VerticalScroll : Component, IPointerDown, IPointerUp, IDrag, IWheel
{
    readonly WheelMotion motion = new();
    Node[] items = [];
    int centerNo;
    bool nextUpdateForce;
    float centerY;
    float centerDiffY;
    float lastDragPosY;
    bool hasDragged;
    (Node? Item, int No) lastNotified;

    /// <summary>Another cell or another number is in the centre. One step may report the same number twice.</summary>
    public event Action<int>? OnValueChanged;

    public required Func<Node> Template { get; init; }

    /// <summary>A column with a stated height, which is the unit of <see cref="HeightPer"/>.</summary>
    public required Node ItemsParent { get; init; }

    /// <summary>
    /// The slots from top to bottom. There is one cell fewer, and the first is the drag for one step.
    /// </summary>
    public IReadOnlyList<float> HeightPer { get; init; } = [0.1f, 0.2f, 0.6f, 0.2f, 0.1f];

    public SoundInfo.SeTag? ValueChangedSE { get; init; }

    public bool IsInput { get; set; } = true;

    /// <summary>Empty until the wheel has been created.</summary>
    public IReadOnlyList<IScrollItem?> ScrollItems { get; private set; } = [];

    /// <summary>Centres a number, wrapped into range, in the wheel's next update.</summary>
    public int CenterContent
    {
        set => (centerNo, nextUpdateForce) = (value, true);
    }

    public int MaxContentCount
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                CenterContent = Math.Min(centerNo, value - 1);
            }
        }
    } = 24;

    /// <summary>The cell nearest the centre.</summary>
    public Node? CurrentItem => items.ElementAtOrDefault(CenterItemIdx + (motion.MoveY > 0.5f ? 1 : 0));

    public int CurrectContentNo => CurrentItem is { } item ? NameToNowNo(item.Name) : 0;

    /// <summary>The number written in the cell that is in the centre when the wheel rests.</summary>
    public int CurrentContentInt => int.Parse(ScrollItems[CenterItemIdx]?.GetContent() ?? "");

    int CenterItemIdx => HeightPer.Count / 2 - 1;

    public static string NowNoToName(int no) => $"{no}";

    public static int NameToNowNo(string name)
    {
        if (!int.TryParse(name, out _))
        {
            Log.Info("aaa");
        }
        return int.Parse(name);
    }

    public int GetContentNo(int content) =>
        ScrollItems.ElementAtOrDefault(CenterItemIdx)?.GetContentNo($"{content}") ?? 0;

    /// <summary>Takes or refuses input, and colours the texts to show it.</summary>
    public void EnableInput(bool flag)
    {
        IsInput = flag;
        var tag = flag ? SkinInfo.Types.Color.Yes_main : SkinInfo.Types.Color.Deactive_main;
        foreach (var label in Node.GetAllInChildren<Label>())
        {
            label.Node.Get<SkinColor>()?.Change(tag);
        }
    }

    /// <summary>Ends a flick; the wheel then snaps to the nearer content.</summary>
    public void MoveStop() => motion.Stop();

    void IPointerDown.OnPointerDown(Pointer pointer)
    {
        if (IsInput)
        {
            motion.Press();
            (lastDragPosY, hasDragged) = (pointer.PositionIn(Node).Y, false);
        }
    }

    bool IDrag.AcceptsDrag(Pointer pointer) => IsInput;

    void IDrag.OnDrag(Pointer pointer)
    {
        if (!IsInput || !motion.IsTap)
        {
            return;
        }
        float y = pointer.PositionIn(Node).Y;
        motion.Drag(y - lastDragPosY, centerDiffY);
        if (!hasDragged)
        {
            PlaySound();
        }
        (lastDragPosY, hasDragged) = (y, true);
    }

    void IPointerUp.OnPointerUp(Pointer pointer)
    {
        if (motion.IsTap)
        {
            motion.Release();
        }
    }

    void IWheel.OnWheel(Pointer pointer, float steps)
    {
        if (!IsInput)
        {
            Node.Parent?.GetInParents<IWheel>()?.OnWheel(pointer, steps);
        }
        else if (motion.Turn(-steps))
        {
            PlaySound();
        }
    }

    protected override void OnCreate()
    {
        items = [.. HeightPer.Skip(1).Select(_ => ItemsParent.AddChild(Template()))];
        ScrollItems = [.. items.Select(item => item.Get<IScrollItem>())];
        motion.Weigh(MaxContentCount);
        float aboveCentre = HeightPer.Skip(1).Take(CenterItemIdx).Sum() + HeightPer[CenterItemIdx + 1] / 2;
        centerY = (aboveCentre - 0.5f) * ItemsParent.Height;
        centerDiffY = HeightPer[0] * ItemsParent.Height;
        UpdateExe(force: true);
    }

    protected override void OnEnable() => UpdateExe(force: true);

    protected override void OnUpdate()
    {
        bool force = nextUpdateForce;
        nextUpdateForce = false;
        UpdateExe(force);
    }

    protected override void OnDisable() => MoveStop();

    void UpdateExe(bool force)
    {
        if (motion.IsResting && !force)
        {
            return;
        }
        int steps = motion.Step(Time.Delta);
        ItemsParent.AnchoredPosition = ItemsParent.AnchoredPosition with { Y = centerY + motion.MoveY * centerDiffY };
        for (int i = 0; i < items.Length; i++)
        {
            items[i].Height = ItemsParent.Height * float.Lerp(HeightPer[i + 1], HeightPer[i], motion.MoveY);
        }
        if (steps != 0 || force)
        {
            Renumber(Wrapped(centerNo + steps));
        }
        // The number counts too: after a whole step within one frame, the cell is the same and the number is not.
        if (lastNotified != (CurrentItem, CurrectContentNo))
        {
            lastNotified = (CurrentItem, CurrectContentNo);
            OnValueChanged?.Invoke(lastNotified.No);
        }
    }

    void Renumber(int centre)
    {
        centerNo = centre;
        for (int i = 0; i < items.Length; i++)
        {
            int no = Wrapped(centerNo + i - CenterItemIdx);
            items[i].Name = NowNoToName(no);
            ScrollItems[i]?.OnChange(no);
        }
    }

    int Wrapped(int no) => (no % MaxContentCount + MaxContentCount) % MaxContentCount;

    void PlaySound()
    {
        if (ValueChangedSE is { } tag)
        {
            SoundSeScript.Play(tag);
        }
    }
}
