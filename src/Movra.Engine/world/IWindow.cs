namespace Movra.Engine;

/// <summary>What the engine asks of the window that it is shown in.</summary>
public interface IWindow
{
    string Clipboard { get; set; }

    /// <summary>Holds off the screen saver.</summary>
    bool KeepAwake { get; set; }

    /// <summary>Turns on text input, with the input method's candidates beside the caret (in screen pixels).</summary>
    void StartTextInput(Rect caret);

    void StopTextInput();
}
