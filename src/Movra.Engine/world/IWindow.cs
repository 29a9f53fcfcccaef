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

    /// <summary>
    /// Lets go of what drawing keeps for pictures that are no longer shown. Called after a scene change, once the
    /// old scene's resources have gone.
    /// </summary>
    void ReleaseUnused() { }
}
