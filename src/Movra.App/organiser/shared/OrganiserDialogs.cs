/*
 * Words and shows the dialogs that the organiser's pages share, all through DialogSystem. GoBack
 * builds on Confirm, and closes at once when there is nothing to lose.
 */
using static Movra.App.SoundInfo;

namespace Movra.App;

static class OrganiserDialogs
{
    const string WriteFailedText = "无法保存这次更改\n请检查磁盘空间和文件夹权限";

    static readonly string[] YesNoButtons = ["是", "否"];

    public static void Tell(string text) => DialogSystem.Instance.Show(text, "OK");

    public static void TellWriteFailed() => Tell(WriteFailedText);

    public static void Confirm(string question, Action onYes) =>
        DialogSystem.Instance.Show(question, YesNoButtons, answer =>
        {
            // The answer is an index into YesNoButtons, so 0 is yes; any other answer does
            // nothing. Reordering the buttons would swap the meaning.
            if (answer == 0)
            {
                onYes();
            }
        });

    /// <summary>Leaves a page, asking first when that would drop changes.</summary>
    public static void GoBack(bool isChanged, string question, Action close)
    {
        SoundSeScript.Play(SeTag.MenuCancel);
        if (isChanged)
        {
            Confirm(question, close);
        }
        else
        {
            close();
        }
    }
}
