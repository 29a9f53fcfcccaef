namespace Movra.App;

/// <summary>Texts over a row of pooled buttons, opened and closed by an animator.</summary>
public abstract class DialogView : Component
{
    public const string EnableParam = Reveal.Parameter;
    const int FirstButtonPool = 1;

    readonly List<DialogButton> buttons = [];

    public required DialogParts Parts { get; init; }

    /// <summary>The pool by number, hidden buttons included.</summary>
    public IReadOnlyList<DialogButton> Buttons => buttons;

    public bool IsShowing => Parts.UiParent.Active;

    /// <summary>Whether the highest number stands first, so that button 0 is at the right.</summary>
    protected abstract bool ReversesButtons { get; }

    public void Pool(int count)
    {
        while (buttons.Count < count)
        {
            var button = Parts.ButtonParent.AddChild(Parts.ButtonTemplate(buttons.Count));
            if (ReversesButtons)
            {
                button.Node.SiblingIndex = 0;
            }
            button.Init(buttons.Count, OnSelect);
            buttons.Add(button);
        }
    }

    public abstract void OnSelect(int no);

    /// <summary>The closing animation has ended, and the root is inactive again.</summary>
    public virtual void OnExit() { }

    protected override void OnAttach() => Parts.Animator.EventRaised += name =>
    {
        if (name == Reveal.Hidden)
        {
            OnExit();
        }
    };

    protected override void OnStart() => Pool(FirstButtonPool);

    /// <summary>An empty or missing text hides its field.</summary>
    protected void Open(string?[] texts, string[] buttonText)
    {
        Pool(buttonText.Length);
        foreach (var (no, button) in buttons.Index())
        {
            if (no < buttonText.Length)
            {
                button.Show(buttonText[no]);
            }
            else
            {
                button.Disable();
            }
        }
        foreach (var (index, field) in Parts.TextsUi.Index())
        {
            field.Text = texts.ElementAtOrDefault(index) ?? "";
            field.Node.Active = field.Text != "";
        }
        Parts.Animator.Show();
        Parts.Body.ScrollToStart();
    }
}
