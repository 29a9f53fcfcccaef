namespace Movra.App;

/// <summary>
/// Hands a node's pointer events to the hall's scripts: each callback gets the node itself. The engine has no
/// selection, submit or move events, so the callbacks for those are kept but never called; nor is the one for the
/// wheel, which the nearest node would keep from the scroll view around it.
/// </summary>
public sealed class UIEventListener : Component, IClick, IPointerDown, IPointerUp, IHover, IDrag
{
    public Action<Node>? onClick, onDown, onEnter, onExit, onUp, onSelect, onUpdateSelect, onDrag, onDrop, onDeselect,
        onScroll, onMove, onInitializePotentialDrag, onBeginDrag, onEndDrag, onSubmit, onCancel;

    /// <summary>The names of the callbacks, in the order the scripts know them.</summary>
    public static readonly string[] Callbacks =
    [
        nameof(onClick), nameof(onDown), nameof(onEnter), nameof(onExit), nameof(onUp), nameof(onSelect),
        nameof(onUpdateSelect), nameof(onDrag), nameof(onDrop), nameof(onDeselect), nameof(onScroll), nameof(onMove),
        nameof(onInitializePotentialDrag), nameof(onBeginDrag), nameof(onEndDrag), nameof(onSubmit), nameof(onCancel),
    ];

    /// <summary>Raised when the node goes, so that whoever set a callback can let go of it.</summary>
    public event Action? Destroyed;

    /// <summary>The listener of a node, added when it has none.</summary>
    public static UIEventListener Get(Node node) => node.Get<UIEventListener>() ?? node.Add(new UIEventListener());

    /// <summary>Sets a callback by its name; false for a name that is none of them.</summary>
    public bool Set(string callback, Action<Node>? action)
    {
        switch (callback)
        {
            case nameof(onClick): onClick = action; break;
            case nameof(onDown): onDown = action; break;
            case nameof(onEnter): onEnter = action; break;
            case nameof(onExit): onExit = action; break;
            case nameof(onUp): onUp = action; break;
            case nameof(onSelect): onSelect = action; break;
            case nameof(onUpdateSelect): onUpdateSelect = action; break;
            case nameof(onDrag): onDrag = action; break;
            case nameof(onDrop): onDrop = action; break;
            case nameof(onDeselect): onDeselect = action; break;
            case nameof(onScroll): onScroll = action; break;
            case nameof(onMove): onMove = action; break;
            case nameof(onInitializePotentialDrag): onInitializePotentialDrag = action; break;
            case nameof(onBeginDrag): onBeginDrag = action; break;
            case nameof(onEndDrag): onEndDrag = action; break;
            case nameof(onSubmit): onSubmit = action; break;
            case nameof(onCancel): onCancel = action; break;
            default: return false;
        }
        return true;
    }

    // On a button, its clicks count, so that the back key's click and a disabled button behave as for any button.
    public void OnClick(Pointer pointer)
    {
        if (button is null)
        {
            onClick?.Invoke(Node);
        }
    }

    public void OnPointerDown(Pointer pointer) => onDown?.Invoke(Node);

    public void OnPointerUp(Pointer pointer) => onUp?.Invoke(Node);

    public void OnPointerEnter(Pointer pointer) => onEnter?.Invoke(Node);

    public void OnPointerExit(Pointer pointer) => onExit?.Invoke(Node);

    public void OnDragPossible(Pointer pointer) => onInitializePotentialDrag?.Invoke(Node);

    // Only a node whose scripts follow drags takes them from the nodes around it.
    public bool AcceptsDrag(Pointer pointer) => onBeginDrag is not null || onDrag is not null || onEndDrag is not null;

    public void OnBeginDrag(Pointer pointer) => onBeginDrag?.Invoke(Node);

    public void OnDrag(Pointer pointer) => onDrag?.Invoke(Node);

    public void OnEndDrag(Pointer pointer) => onEndDrag?.Invoke(Node);

    Button? button;

    protected override void OnAttach()
    {
        button = Node.Get<Button>();
        if (button is not null)
        {
            button.Clicked += () => onClick?.Invoke(Node);
        }
    }

    protected override void OnDestroy() => Destroyed?.Invoke();
}
