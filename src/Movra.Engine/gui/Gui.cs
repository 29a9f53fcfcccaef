namespace Movra.Engine;

/// <summary>
/// An immediate GUI: in each pass its owner calls the controls in the order they stand, and each returns what the user
/// did to it since the last pass. Controls are laid out automatically, in a column from the top left of the screen,
/// in rows and boxes. Coordinates are the screen's pixels with y down.
/// </summary>
/// <remarks>
/// Only what lies in a <see cref="Column(bool, bool)"/> or <see cref="Row(bool, bool)"/> that blocks, or in an
/// interactive control, takes the pointer from the application underneath.
/// </remarks>
public sealed partial class Gui
{
    readonly List<GuiCommand> commands = [];
    readonly List<Rect> blocking = [];
    readonly Stack<Group> groups = [];

    // A group's size is known only at its end, so a row centres its controls on the height that it had last time, and
    // a column widens its buttons to the width that it had. Groups are known by their order in the pass; one that was
    // a column last time and is a row now, as when a list gives way to pages, starts afresh.
    List<(Vector2 Size, bool IsRow)> sizes = [];
    List<(Vector2 Size, bool IsRow)> lastSizes = [];

    readonly GuiText texts;
    readonly GuiInput input;
    int fieldCount;

    internal Gui(GuiText texts, GuiInput input)
    {
        this.texts = texts;
        this.input = input;
    }

    /// <summary>Multiplies every length of the skin.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The size of the text that follows, in pixels.</summary>
    public float FontSize { get; set; } = 13;

    public GuiSkin Skin { get; set; } = GuiSkin.Default;

    /// <summary>The area that the top column fills.</summary>
    public Rect Screen { get; private set; }

    internal IReadOnlyList<GuiCommand> Commands => commands;

    internal IReadOnlyList<Rect> Blocking => blocking;

    /// <summary>The text field that has the keyboard, by its place among the pass's fields; -1 for none.</summary>
    internal int FocusedField { get; set; } = -1;

    /// <summary>How many text fields the last pass had.</summary>
    internal int FieldCount => fieldCount;

    /// <summary>A pointer went down on the GUI outside every text field.</summary>
    internal bool PressedOutsideFields { get; private set; }

    float Padding => Skin.Padding * Scale;

    float Spacing => Skin.Spacing * Scale;

    internal void Begin(Rect screen)
    {
        commands.Clear();
        blocking.Clear();
        groups.Clear();
        fieldCount = 0;
        (lastSizes, sizes) = (sizes, lastSizes);
        sizes.Clear();
        Screen = screen;
        PressedOutsideFields = input.PressedAt is not null;
        groups.Push(new Group(horizontal: false, screen.Min, -1));
    }

    internal void End()
    {
        while (groups.Count > 1)
        {
            EndGroup();
        }
    }

    /// <summary>Empty room.</summary>
    public void Space(float pixels) => Place(new Vector2(pixels * Scale));

    /// <summary>Stacks what follows downwards until the scope ends, on a box, and taking the pointer.</summary>
    public GuiScope Column(bool box = false, bool blocks = false) => BeginGroup(horizontal: false, box, blocks);

    /// <summary>Places what follows side by side until the scope ends.</summary>
    public GuiScope Row(bool box = false, bool blocks = false) => BeginGroup(horizontal: true, box, blocks);

    GuiScope BeginGroup(bool horizontal, bool box, bool blocks)
    {
        var parent = groups.Peek();
        int backdrop = -1;
        if (box)
        {
            backdrop = commands.Count;
            commands.Add(new(GuiDraw.Fill, default, Skin.Box));
        }
        float inset = box ? Padding : 0;
        int index = sizes.Count;
        sizes.Add((default, horizontal));
        var last = lastSizes.ElementAtOrDefault(index) is { IsRow: var wasRow, Size: var size } && wasRow == horizontal
            ? size
            : default;
        var origin = parent.Cursor + new Vector2(0, CentringIn(parent, last.Y)) + new Vector2(inset);
        groups.Push(new Group(horizontal, origin, backdrop)
        {
            Blocks = blocks,
            Inset = inset,
            Index = index,
            LastSize = last - new Vector2(inset * 2),
        });
        return new GuiScope(this);
    }

    internal void EndGroup()
    {
        var group = groups.Pop();
        if (group.Scroll is { } scroll)
        {
            EndScroll(group, scroll);
            return;
        }
        float natural = group.NaturalWidth + group.Inset * 2;
        var rect = Place(group.Extent + new Vector2(group.Inset * 2), centred: false, natural);
        rect = rect with { Y = group.Origin.Y - group.Inset };
        sizes[group.Index] = (rect.Size with { X = natural }, group.IsRow);
        if (group.Backdrop >= 0)
        {
            commands[group.Backdrop] = commands[group.Backdrop] with { Rect = rect };
        }
        if (group.Blocks)
        {
            blocking.Add(rect);
        }
    }

    /// <summary>Takes room in the open group, and answers where.</summary>
    /// <param name="natural">The width that the content would need if nothing were stretched.</param>
    Rect Place(Vector2 size, bool centred = true, float? natural = null)
    {
        var group = groups.Peek();
        var rect = new Rect(group.Cursor + new Vector2(0, centred ? CentringIn(group, size.Y) : 0), size);
        group.Take(size, natural ?? size.X, Spacing);
        return rect;
    }

    static float CentringIn(Group group, float height) =>
        group.IsRow ? Math.Max(0, (group.LastSize.Y - height) / 2) : 0;

    /// <summary>A control as wide as the column that it is in was, so that a list of them lines up.</summary>
    Rect PlaceStretched(Vector2 size)
    {
        var group = groups.Peek();
        var stretched = group.IsRow || group.Index < 0 ? size : size with { X = Math.Max(size.X, group.LastSize.X) };
        return Place(stretched, natural: size.X);
    }

    sealed class Group(bool horizontal, Vector2 origin, int backdrop)
    {
        readonly Vector2 origin = origin;

        public Vector2 Origin => origin;
        public bool IsRow => horizontal;
        public int Index { get; init; } = -1;

        /// <summary>The height of the content in the last pass.</summary>
        public Vector2 LastSize { get; init; }

        public int Backdrop => backdrop;
        public bool Blocks { get; init; }
        public float Inset { get; init; }

        /// <summary>Where the next control goes.</summary>
        public Vector2 Cursor { get; private set; } = origin;

        /// <summary>The room that the controls so far take together.</summary>
        public Vector2 Extent { get; private set; }

        public GuiScroll? Scroll { get; init; }
        public Rect Viewport { get; init; }

        int count;

        /// <summary>The width of <see cref="Extent"/> had no control been stretched.</summary>
        public float NaturalWidth { get; private set; }

        public void Take(Vector2 size, float natural, float spacing)
        {
            float gap = count++ == 0 ? 0 : spacing;
            NaturalWidth = horizontal ? NaturalWidth + gap + natural : Math.Max(NaturalWidth, natural);
            if (horizontal)
            {
                Extent = new(Extent.X + gap + size.X, Math.Max(Extent.Y, size.Y));
                Cursor = origin + new Vector2(Extent.X + spacing, 0);
            }
            else
            {
                Extent = new(Math.Max(Extent.X, size.X), Extent.Y + gap + size.Y);
                Cursor = origin + new Vector2(0, Extent.Y + spacing);
            }
        }
    }
}

/// <summary>Ends a row, column or scroll view of a <see cref="Gui"/> when disposed.</summary>
public readonly struct GuiScope(Gui gui) : IDisposable
{
    public void Dispose() => gui.EndGroup();
}
