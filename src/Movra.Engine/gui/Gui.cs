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
    // a column widens its buttons to the width that it had.
    List<Vector2> sizes = [];
    List<Vector2> lastSizes = [];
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

    /// <summary>A line of text, or several separated by "\n".</summary>
    public void Label(string text, bool rich = false)
    {
        var size = texts.Measure(text, FontSize, rich);
        var rect = Place(size);
        commands.Add(new(GuiDraw.Text, rect, Skin.Text, text, FontSize, rich));
    }

    /// <summary>Text in a box, as tall as a button in a box beside it.</summary>
    public void Box(string text, bool rich = false)
    {
        using (Column(box: true))
        {
            Caption(text, rich);
        }
    }

    /// <summary>Some lines of text in one box.</summary>
    public void Box(IEnumerable<string> lines) => Box(string.Join('\n', lines));

    /// <summary>A label with the room around it that a button's caption has, so that it lines up with buttons.</summary>
    public void Caption(string text, bool rich = false)
    {
        var padding = Skin.ButtonPadding * Scale;
        var rect = Place(texts.Measure(text, FontSize, rich) + padding * 2);
        commands.Add(new(GuiDraw.Text, Inset(rect, padding), Skin.Text, text, FontSize, rich));
    }

    /// <summary>True in the pass after a click on it.</summary>
    public bool Button(string text)
    {
        var rect = PlaceStretched(texts.Measure(text, FontSize, false) + Skin.ButtonPadding * Scale * 2);
        blocking.Add(rect);
        var fill = input.Held is { } held && rect.Contains(held) ? Skin.ButtonPressed
            : input.Held is null && input.Hover is { } hover && rect.Contains(hover) ? Skin.ButtonHover
            : Skin.Button;
        commands.Add(new(GuiDraw.Fill, rect, fill));
        commands.Add(new(GuiDraw.Text, Inset(rect, Skin.ButtonPadding * Scale), Skin.Text, text, FontSize));
        return IsClicked(rect);
    }

    /// <summary>A box to tick with its caption. Answers the new state.</summary>
    public bool Toggle(bool on, string text)
    {
        float mark = FontSize;
        var caption = texts.Measure(text, FontSize, false);
        var rect = PlaceStretched(new Vector2(mark + Spacing * 2 + caption.X, Math.Max(mark, caption.Y)) + Skin.ButtonPadding * Scale * 2);
        blocking.Add(rect);
        commands.Add(new(GuiDraw.Fill, rect, Skin.Button));
        var inner = Inset(rect, Skin.ButtonPadding * Scale);
        var box = new Rect(inner.X, inner.Y + (inner.Height - mark) / 2, mark, mark);
        commands.Add(new(GuiDraw.Fill, box, Skin.Field));
        if (on)
        {
            commands.Add(new(GuiDraw.Fill, Inset(box, new Vector2(mark / 5)), Skin.Accent));
        }
        commands.Add(new(GuiDraw.Text, inner with { X = box.Max.X + Spacing * 2 }, Skin.Text, text, FontSize));
        return IsClicked(rect) ? !on : on;
    }

    /// <summary>
    /// One line to type in, of its own font size and height. A press on it takes the keyboard. Answers the new text,
    /// which never passes <paramref name="maxLength"/> characters.
    /// </summary>
    public string TextField(string text, int maxLength, float fontSize, float height)
    {
        int id = fieldCount++;
        float width = Math.Max(texts.Measure(new string('0', Math.Max(maxLength, 1)), fontSize, false).X, fontSize) + Padding * 2;
        var rect = Place(new Vector2(width, height));
        blocking.Add(rect);
        if (input.PressedAt is { } press && rect.Contains(press))
        {
            FocusedField = id;
            PressedOutsideFields = false;
        }
        bool focused = FocusedField == id;
        if (focused)
        {
            text = GuiTyping.Apply(text, input.Typed, maxLength);
        }
        commands.Add(new(GuiDraw.Fill, rect, Skin.Field));
        commands.Add(new(GuiDraw.Outline, rect, focused ? Skin.Accent : Skin.Track));
        var size = texts.Measure(text, fontSize, false);
        var at = new Rect(rect.X + Padding, rect.Y + (rect.Height - size.Y) / 2, size.X, size.Y);
        commands.Add(new(GuiDraw.Text, at, Skin.Text, text, fontSize));
        if (focused)
        {
            commands.Add(new(GuiDraw.Fill, new Rect(at.Max.X + 1, at.Y, Math.Max(1, Scale), at.Height), Skin.Accent));
        }
        return text;
    }

    /// <summary>Empty room.</summary>
    public void Space(float pixels) => Place(new Vector2(pixels * Scale));

    /// <summary>Stacks what follows downwards until the scope ends; with a box behind it, and taking the pointer.</summary>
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
        sizes.Add(default);
        var last = lastSizes.ElementAtOrDefault(index);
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
        sizes[group.Index] = rect.Size with { X = natural };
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

    bool IsClicked(Rect rect) => input.Click is { } click && rect.Contains(click.From) && rect.Contains(click.To);

    static Rect Inset(Rect rect, Vector2 by) => new(rect.Min + by, rect.Size - by * 2);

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
