namespace Movra.Engine;

// A pointer event goes to the nearest node, from the hit one upwards, that has a component for it. There it reaches
// every such component, enabled or not.

public interface IPointerDown
{
    void OnPointerDown(Pointer pointer);
}

public interface IPointerUp
{
    /// <summary>The press has ended, wherever the pointer is, or a drag of another node has taken it over.</summary>
    void OnPointerUp(Pointer pointer);
}

public interface IClick
{
    /// <summary>After the up, when the press began and ended on this node and dragged nothing.</summary>
    void OnClick(Pointer pointer);
}

public interface IDrag
{
    /// <summary>At the press, on every draggable node above the hit one.</summary>
    void OnDragPossible(Pointer pointer) { }

    /// <summary>Asked as a drag is about to begin. Answer false to leave it to a node further up.</summary>
    bool AcceptsDrag(Pointer pointer) => true;

    void OnBeginDrag(Pointer pointer) { }

    /// <summary>At most once a frame, with all of that frame's movement.</summary>
    void OnDrag(Pointer pointer);

    void OnEndDrag(Pointer pointer) { }
}

/// <summary>Unlike the other events, these reach every node that the pointer comes onto or leaves.</summary>
public interface IHover
{
    void OnPointerEnter(Pointer pointer) { }

    void OnPointerExit(Pointer pointer);
}

public interface IWheel
{
    /// <summary>Positive steps are away from the user, which shows what lies further up.</summary>
    void OnWheel(Pointer pointer, float steps);
}
