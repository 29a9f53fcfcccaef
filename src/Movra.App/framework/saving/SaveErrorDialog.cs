namespace Movra.App;

/// <summary>Tells the user that a save failed, once however many fail meanwhile, and offers to try again.</summary>
public sealed class SaveErrorDialog(Action save)
{
    const int RetryButton = 1;

    // After the scene's own steps, so the question is not closed again at once.
    const short AskAgainPriority = 20;

    bool isShowErrorDialog;

    public void Report(SaveThread.Job job)
    {
        if (isShowErrorDialog || DialogSystem.InstanceOrNull is not { } dialogs)
        {
            return;
        }
        string title = string.Format(SaveSystem.SaveErrorText, job.ErrorCode);
        string[] texts = job.ErrorStr is null ? [title] : [title, job.ErrorStr];
        var layout = job.ErrorStr is null ? DialogSystem.Layout.Title : DialogSystem.Layout.TitleContent;
        isShowErrorDialog = true;
        dialogs.Show(texts, SaveSystem.SaveErrorButton, Answer, layout);
    }

    void Answer(int button)
    {
        isShowErrorDialog = false;
        if (button == RetryButton)
        {
            save();
        }
        else if (button == DialogSystem.NoChoice && LoadSystem.InstanceOrNull is { IsExecution: true } loading)
        {
            // A scene change closed the question before the user could answer. Trying again in the next scene asks
            // once more if the failure lasts, rather than leaving the change unwritten without a word.
            loading.AddLoadEndCallBack(save, AskAgainPriority);
        }
    }
}
