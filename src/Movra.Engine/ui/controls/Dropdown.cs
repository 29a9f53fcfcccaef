namespace Movra.Engine;

/// <summary>A button that shows one of several options and opens a menu of them all.</summary>
public sealed class Dropdown : Control, IClick
{
    int value;
    Node? menu;

    /// <summary>Another option was chosen, from the menu or from code.</summary>
    public event Action<int>? Changed;

    /// <summary>
    /// Builds the open menu, whose entries call <see cref="Choose"/> and whose backdrop <see cref="Close"/>.
    /// </summary>
    public required Func<Dropdown, Node> Menu { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetSilently(Value);
        }
    } = [];

    /// <summary>The index of the chosen option. Setting another raises <see cref="Changed"/> at once.</summary>
    public int Value
    {
        get => value;
        set
        {
            int before = this.value;
            SetSilently(value);
            if (this.value != before)
            {
                Changed?.Invoke(this.value);
            }
        }
    }

    public bool IsOpen => menu is not null;

    public void SetSilently(int index)
    {
        value = Math.Clamp(index, 0, Math.Max(Options.Count - 1, 0));
        if (IsAttached)
        {
            Caption.Text = Options.ElementAtOrDefault(value) ?? "";
        }
    }

    public void Choose(int index)
    {
        Close();
        Value = index;
    }

    public void Close()
    {
        menu?.Active = false;
        menu?.Destroy();
        menu = null;
    }

    void IClick.OnClick(Pointer pointer)
    {
        if (IsUsable && !IsOpen)
        {
            menu = Scenes.Spawn(Menu(this));
        }
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        SetSilently(value);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsOpen && Input.TakeBack())
        {
            Close();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }
}
