namespace Movra.App;

/// <summary>
/// Commands by name, through the controller, and managers by name on the node "GameManager". The managers live as
/// long as the run and are shared by every facade.
/// </summary>
public abstract class Facade
{
    public const string HostName = "GameManager";

    protected IController? m_controller;
    readonly Dictionary<string, object> m_Managers = [];
    Node? host;

    protected Facade() => InitFramework();

    /// <summary>The node that the managers are components of, made when the scene has none.</summary>
    Node Host => host is { IsDestroyed: false } ? host : host = Scenes.Find(HostName) ?? Scenes.Keep(new Node(HostName));

    protected virtual void InitFramework() => m_controller ??= Controller.Instance;

    public virtual void RegisterCommand(string commandName, Type commandType) =>
        m_controller!.RegisterCommand(commandName, commandType);

    public virtual void RemoveCommand(string commandName) => m_controller!.RemoveCommand(commandName);

    public virtual bool HasCommand(string commandName) => m_controller!.HasCommand(commandName);

    public void RegisterMultiCommand(Type commandType, params string[] commandNames)
    {
        foreach (string name in commandNames)
        {
            RegisterCommand(name, commandType);
        }
    }

    public void RemoveMultiCommand(params string[] commandNames)
    {
        foreach (string name in commandNames)
        {
            RemoveCommand(name);
        }
    }

    /// <summary>Runs the command of that name, and tells the views that listen for it.</summary>
    public void SendMessageCommand(string message, object? body = null) =>
        m_controller!.ExecuteCommand(new Message(message, body));

    /// <summary>Adds a manager to the host node under its name; a name that is taken keeps its first manager.</summary>
    public T AddManager<T>(string typeName, Func<T> make) where T : Component
    {
        if (m_Managers.TryGetValue(typeName, out object? known))
        {
            return (T)known;
        }
        var manager = Host.Add(make());
        m_Managers[typeName] = manager;
        return manager;
    }

    /// <summary>Records an object under the name, unless the name is taken.</summary>
    public void AddManager(string typeName, object obj) => m_Managers.TryAdd(typeName, obj);

    /// <summary>The manager recorded under the name, or null.</summary>
    public T? GetManager<T>(string typeName) where T : class =>
        m_Managers.TryGetValue(typeName, out object? manager) ? (T)manager : null;

    public void RemoveManager(string typeName)
    {
        if (m_Managers.Remove(typeName, out object? manager) && manager is Component component)
        {
            component.Destroy();
        }
    }
}
