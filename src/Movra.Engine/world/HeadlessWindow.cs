namespace Movra.Engine;

/// <summary>The window of a run that has none: it only remembers what it was told.</summary>
public sealed class HeadlessWindow : IWindow
{
    public string Clipboard { get; set; } = "";

    public bool KeepAwake { get; set; }

    public void StartTextInput(Rect caret) { }

    public void StopTextInput() { }
}
