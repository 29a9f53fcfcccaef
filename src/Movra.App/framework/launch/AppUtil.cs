namespace Movra.App;

public static class AppUtil
{
    static readonly string[] quitDialogTexts = ["您要结束\n应用吗？"];
    static readonly string[] quitDialogButtons = ["是", "否"];

    public static void AppQuitAfterCheck()
    {
        SoundSeScript.Play(SoundInfo.SeTag.MenuSelect);
        DialogSystem.Instance.Show(quitDialogTexts, quitDialogButtons, answer =>
        {
            if (answer == 0)
            {
                AppQuit();
            }
        });
    }

    public static void AppQuit() => Application.Quit();

    /// <summary>Logs an exception that the caller deals with, even while the log is off. It opens no dialog.</summary>
    public static void SendException(Exception exception)
    {
        bool wasEnabled = Log.Enabled;
        Log.Enabled = true;
        Log.Error(exception);
        Log.Enabled = wasEnabled;
    }
}
