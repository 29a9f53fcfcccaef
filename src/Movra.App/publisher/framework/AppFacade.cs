namespace Movra.App;

/// <summary>
/// The application's one facade. "StartUp" and "ShutDown" are removed once sent, so each runs at most once a run.
/// </summary>
public sealed class AppFacade : Facade
{
    public const string StartUpCommandName = NotiConst.START_UP;
    public const string ShutDownCommandName = NotiConst.SHUT_DOWN;

    /// <summary>The facade of this run, made at first use.</summary>
    public static AppFacade Instance => World.Current.Service<AppFacade>();

    /// <summary>Whether the start-up has come past the customer information (and, in test mode, the skin).</summary>
    public bool ManagersStarted { get; set; }

    protected override void InitFramework()
    {
        base.InitFramework();
        RegisterCommand(StartUpCommandName, typeof(StartUpCommand));
        RegisterCommand(ShutDownCommandName, typeof(ShutDownCommand));
    }

    public void StartUp()
    {
        SendMessageCommand(StartUpCommandName);
        RemoveMultiCommand(StartUpCommandName);
    }

    public void ShutDown()
    {
        SendMessageCommand(ShutDownCommandName);
        RemoveMultiCommand(ShutDownCommandName);
    }
}
