namespace Movra.Engine;

/// <summary>A component that can hold the keyboard; see <see cref="Input.Focus"/>.</summary>
public interface IKeyboardFocus : IHasNode
{
    /// <summary>A key went down or repeats. Answer true to take it, so that nothing else sees it.</summary>
    bool OnKey(Key key, KeyModifiers modifiers);

    void OnText(string text);

    void OnComposition(string text, int caret);

    /// <summary>The focus has gone. When a press elsewhere took it, this comes before any event of that press.</summary>
    void OnFocusLost();
}
