namespace Movra.App;

public static class AppUtil
{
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
