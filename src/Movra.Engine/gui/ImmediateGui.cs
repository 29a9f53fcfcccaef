namespace Movra.Engine;

/// <summary>
/// Draws an immediate GUI over its node, which should fill the screen. In each frame's late update it runs
/// <see cref="OnGui"/>, which calls the controls of <see cref="Gui"/>; what that pass asked for is drawn until the
/// next.
/// It takes the pointer only where the last pass placed a control or a blocking group.
/// </summary>
public sealed class ImmediateGui : Graphic, IKeyboardFocus
{
    readonly GuiText texts = new();
    readonly GuiInput input = new();
    readonly GuiPointers pointers = new();
    readonly Gui gui;

    public ImmediateGui()
    {
        gui = new Gui(texts, input);
        HitFilter = screen => IsBlocking(ToGui(screen));
    }

    /// <summary>Calls the controls, once a frame.</summary>
    public Action<Gui>? OnGui { get; set; }

    /// <summary>A text field of this GUI has the keyboard.</summary>
    public bool IsTyping => Input.Focus == this && gui.FocusedField >= 0;

    /// <summary>
    /// The texts that the last pass showed, tags removed, and where on the screen (y up) each lies: what a scroll view
    /// shows of it, if anything.
    /// </summary>
    public IEnumerable<(string Text, Rect Area)> Shown
    {
        get
        {
            var clips = new Stack<Rect>();
            clips.Push(new Rect(Vector2.Zero, Screen.Size));
            foreach (var command in gui.Commands)
            {
                switch (command.Kind)
                {
                    case GuiDraw.Clip:
                        clips.Push(Intersection(clips.Peek(), command.Rect));
                        break;
                    case GuiDraw.Unclip:
                        clips.Pop();
                        break;
                    case GuiDraw.Text when command.Text != ""
                        && Intersection(clips.Peek(), command.Rect) is { Width: > 0, Height: > 0 } area:
                        string text = command.Rich ? RichText.Strip(command.Text) : command.Text;
                        yield return (text, new Rect(area.X, Screen.Height - area.Max.Y, area.Width, area.Height));
                        break;
                }
            }
        }
    }

    void Pass()
    {
        pointers.Poll(input, IsBlocking, ToGui);
        gui.Begin(new Rect(Vector2.Zero, Screen.Size));
        try
        {
            OnGui?.Invoke(gui);
        }
        finally
        {
            gui.End();
            if (gui.PressedOutsideFields || (gui.FocusedField >= gui.FieldCount))
            {
                Unfocus();
            }
            else if (gui.FocusedField >= 0 && Input.Focus != this)
            {
                Input.Focus = this;
            }
            input.EndPass();
            texts.EndPass();
        }
    }

    public override Vector2 Measure(float maxWidth) => Vector2.Zero;

    protected override void OnLateUpdate() => Pass();

    protected override void OnDisable() => Unfocus();

    protected override void OnDestroy() => texts.Clear();

    protected override void OnDraw(Painter painter)
    {
        var canvas = painter.Canvas;
        int saved = canvas.Save();
        canvas.Scale(painter.Size.X / Screen.Width);
        foreach (var command in gui.Commands)
        {
            var rect = SkiaSharp.SKRect.Create(command.Rect.X, command.Rect.Y, command.Rect.Width, command.Rect.Height);
            switch (command.Kind)
            {
                case GuiDraw.Fill:
                    float corner = gui.Skin.Corner * gui.Scale;
                    canvas.DrawRoundRect(rect, corner, corner, painter.Fill(command.Color));
                    break;
                case GuiDraw.Outline:
                    canvas.DrawRect(rect, painter.Stroke(command.Color, Math.Max(1, gui.Scale)));
                    break;
                case GuiDraw.Text:
                    canvas.Save();
                    canvas.Translate(rect.Left, rect.Top);
                    texts.Draw(painter, command.Text, command.Size, command.Rich, command.Color);
                    canvas.Restore();
                    break;
                case GuiDraw.Clip:
                    canvas.Save();
                    canvas.ClipRect(rect);
                    break;
                case GuiDraw.Unclip:
                    canvas.Restore();
                    break;
            }
        }
        canvas.RestoreToCount(saved);
    }

    bool IKeyboardFocus.OnKey(Key key, KeyModifiers modifiers)
    {
        switch (key)
        {
            case Key.Backspace:
                input.Typed += "\b";
                return true;
            case Key.Return or Key.Escape or Key.Tab:
                Unfocus();
                // The back key still goes back.
                return key != Key.Escape;
            default:
                // Letters come as text; none of them is a shortcut while a field is being typed in.
                return true;
        }
    }

    void IKeyboardFocus.OnText(string text) => input.Typed += text;

    void IKeyboardFocus.OnComposition(string text, int caret)
    {
    }

    void IKeyboardFocus.OnFocusLost() => gui.FocusedField = -1;

    void Unfocus()
    {
        gui.FocusedField = -1;
        if (Input.Focus == this)
        {
            Input.Focus = null;
        }
    }

    bool IsBlocking(Vector2 point)
    {
        foreach (var rect in gui.Blocking)
        {
            if (rect.Contains(point))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>What two rectangles share; empty, where it would begin, when they share nothing.</summary>
    static Rect Intersection(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return Rect.Between(min, Vector2.Max(min, Vector2.Min(a.Max, b.Max)));
    }

    static Vector2 ToGui(Vector2 screen) => new(screen.X, Screen.Height - screen.Y);
}
