namespace Movra.App;

/// <summary>Shows an exception that nobody handled, unless a dialog is open already.</summary>
public sealed class ErrorSystem : Component
{
    const int BelowEveryDialog = -1;
    const int QuitButton = 1;

    static readonly string[] Buttons = ["继续", "结束"];

    public bool IsErrorDialog { get; set; }

    protected override void OnEnable() => Log.Logged += HandleException;

    protected override void OnDisable() => Log.Logged -= HandleException;

    // A stack trace is full of angle brackets that are not tags.
    static string AsSmallPrint(string trace) => $"<align=left><size=66%>{RichText.Escape(trace)}</size></align>";

    void HandleException(LogEntry entry)
    {
        if (entry.Kind != LogKind.Exception || IsErrorDialog || DialogSystem.InstanceOrNull is not { } dialogs)
        {
            return;
        }
        IsErrorDialog = true;
        string[] texts = [RichText.Escape(entry.Message), AsSmallPrint(entry.StackTrace)];
        dialogs.Show(texts, Buttons, OnAnswer, DialogSystem.Layout.TitleContent, BelowEveryDialog);
    }

    void OnAnswer(int answer)
    {
        IsErrorDialog = false;
        if (answer == QuitButton)
        {
            AppUtil.AppQuit();
        }
    }
}
