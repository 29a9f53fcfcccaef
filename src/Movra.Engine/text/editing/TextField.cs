namespace Movra.Engine;

/// <summary>
/// Lets the user type. Put it on a node whose graphic takes hits; it adds its own labels. A press elsewhere, Escape,
/// or Return in a one-line field ends the edit, and <see cref="EditEnded"/> is raised before anything else hears of it.
/// </summary>
public sealed partial class TextField : Component, IPointerDown, IDrag, IWheel
{
    const float LinesPerWheelStep = 2;

    readonly TextBuffer buffer = new();
    readonly EditedLabel view = new Node("Text").Add(new EditedLabel());
    string composition = "";
    int compositionCaret;
    bool hasCaretMoved;

    /// <summary>Raised on every change, typed or set. A handler may set <see cref="Text"/>; the caret stays.</summary>
    public event Action<string>? Changed;

    public event Action? Focused;

    public event Action<string>? EditEnded;

    /// <summary>Raised after <see cref="EditEnded"/> when Return, or Control+Return in a multi-line field, ended it.</summary>
    public event Action? Submitted;

    /// <summary>The text, without what the input method has not committed yet.</summary>
    public string Text
    {
        get => buffer.Text;
        set => Edit(() => buffer.Rewrite(value));
    }

    /// <summary>The most code units that the user can enter.</summary>
    public int Limit { get; set; } = int.MaxValue;

    public bool Multiline
    {
        get => view.Wrap;
        set
        {
            view.Wrap = Placeholder.Wrap = value;
            view.VerticalAlign = Placeholder.VerticalAlign = value ? VerticalAlign.Top : VerticalAlign.Middle;
        }
    }

    /// <summary>The room between the node's edges and the text.</summary>
    public Insets Padding
    {
        set
        {
            view.Fill(value);
            Placeholder.Fill(value);
        }
    }

    /// <summary>The label that shows the text, for its size and colour.</summary>
    public Label Label => view;

    /// <summary>The label that shows while the field is empty.</summary>
    public Label Placeholder { get; } =
        new Node("Placeholder").Add(new Label { Tone = Tone.Secondary, Opacity = 0.6f });

    public bool IsFocused { get; private set; }

    public TextField() => Padding = 0;

    /// <summary>Sets the text without raising <see cref="Changed"/>.</summary>
    public void SetTextSilently(string text)
    {
        buffer.Rewrite(text);
        Show();
    }

    /// <summary>Begins an edit with the caret after the text.</summary>
    public void Focus()
    {
        if (IsFocused || !IsRunning)
        {
            return;
        }
        Input.Focus = this;
        IsFocused = true;
        Edit(() => buffer.MoveTo(Text.Length));
        Focused?.Invoke();
    }

    /// <summary>Ends the edit, if one is going on.</summary>
    public void EndEdit()
    {
        if (IsFocused)
        {
            Input.Focus = null;
        }
    }

    void IPointerDown.OnPointerDown(Pointer pointer)
    {
        int index = view.IndexAt(pointer);
        Focus();
        if (IsFocused && composition == "")
        {
            Edit(() => Select(index, pointer.PressCount));
        }
    }

    void IDrag.OnDrag(Pointer pointer)
    {
        if (IsFocused && composition == "")
        {
            Edit(() => buffer.MoveTo(view.IndexAt(pointer), selecting: true));
        }
    }

    void IWheel.OnWheel(Pointer pointer, float steps)
    {
        if (!view.ScrollLines(-steps * LinesPerWheelStep))
        {
            Node.Parent?.GetInParents<IWheel>()?.OnWheel(pointer, steps);
        }
    }

    protected override void OnAttach() => Node.With(Placeholder, view);

    protected override void OnDisable() => EndEdit();

    protected override void OnEndOfFrame()
    {
        if (hasCaretMoved && IsFocused)
        {
            view.ScrollToCaret();
            Window.StartTextInput(view.CaretOnScreen);
        }
        hasCaretMoved = false;
    }

    void Select(int index, int pressCount)
    {
        buffer.MoveTo(index);
        if (pressCount == 2)
        {
            buffer.SelectWordAtCaret();
        }
        else if (pressCount > 2)
        {
            buffer.Select(0, Text.Length);
        }
    }

    void Edit(Action change)
    {
        string before = Text;
        change();
        Show();
        if (Text != before)
        {
            Changed?.Invoke(Text);
        }
    }

    void Show()
    {
        if (IsFocused)
        {
            view.ShowEditing(buffer, composition, compositionCaret);
        }
        else
        {
            view.ShowResting(Text);
        }
        Placeholder.Node.Active = view.Text == "";
        hasCaretMoved = true;
    }
}
