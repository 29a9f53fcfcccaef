namespace Movra.App;

/// <summary>
/// The publisher layer's commands by name, and its managers by name on the node "GameManager". A command is made
/// anew for each execution; "StartUp" and "ShutDown" are removed once sent, so each runs at most once.
/// </summary>
public sealed class AppFacade : Singleton<AppFacade>
{
    public const string StartUpCommandName = NotiConst.START_UP;
    public const string ShutDownCommandName = NotiConst.SHUT_DOWN;
    public const string HostName = "GameManager";

    readonly Dictionary<string, Func<ICommand>> commands = [];
    readonly Dictionary<string, Component> managers = [];

    public AppFacade()
    {
        RegisterCommand(StartUpCommandName, () => new StartUpCommand());
        RegisterCommand(ShutDownCommandName, () => new ShutDownCommand());
    }

    /// <summary>Whether the start-up has come past the customer information (and, in test mode, the skin).</summary>
    public bool ManagersStarted { get; set; }

    public void RegisterCommand(string name, Func<ICommand> command) => commands[name] = command;

    public void RemoveCommand(string name) => commands.Remove(name);

    public bool HasCommand(string name) => commands.ContainsKey(name);

    /// <summary>Runs the command of that name; a name without one is ignored.</summary>
    public void SendMessageCommand(string name, object? body = null)
    {
        if (commands.TryGetValue(name, out var make))
        {
            make().Execute(new Message(name, body));
        }
    }

    public void StartUp()
    {
        SendMessageCommand(StartUpCommandName);
        RemoveCommand(StartUpCommandName);
    }

    public void ShutDown()
    {
        SendMessageCommand(ShutDownCommandName);
        RemoveCommand(ShutDownCommandName);
    }

    /// <summary>Records the manager under its name; a name that is taken keeps its first manager.</summary>
    public T AddManager<T>(string name, Func<T> make) where T : Component
    {
        if (managers.TryGetValue(name, out var known))
        {
            return (T)known;
        }
        var node = Scenes.Find(HostName) ?? Scenes.Keep(new Node(HostName));
        var manager = node.Add(make());
        managers[name] = manager;
        return manager;
    }

    public T? GetManager<T>(string name) where T : Component =>
        managers.TryGetValue(name, out var manager) ? (T)manager : null;
}
