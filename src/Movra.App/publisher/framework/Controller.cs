namespace Movra.App;

/// <summary>Maps command names to command classes, and names to the views that listen for them.</summary>
public interface IController
{
    void RegisterCommand(string commandName, Type commandType);

    void RegisterViewCommand(IView view, string[] commandNames);

    void ExecuteCommand(IMessage message);

    void RemoveCommand(string commandName);

    void RemoveViewCommand(IView view, string[] commandNames);

    bool HasCommand(string commandName);
}

/// <summary>
/// The publisher layer's one controller. Its maps are guarded by its lock; a command runs, and the views hear their
/// message, after the lock is let go, so that either may send again.
/// </summary>
public sealed class Controller : IController
{
    readonly Dictionary<string, Type> m_commandMap = [];
    readonly Dictionary<IView, List<string>> m_viewCmdMap = [];
    readonly Lock m_syncRoot = new();

    public static IController Instance => World.Current.Service<Controller>();

    /// <summary>Any type takes the name; one that is no command that can be made runs nothing when it is sent.</summary>
    public void RegisterCommand(string commandName, Type commandType)
    {
        lock (m_syncRoot)
        {
            m_commandMap[commandName] = commandType;
        }
    }

    public void RegisterViewCommand(IView view, string[] commandNames)
    {
        lock (m_syncRoot)
        {
            if (!m_viewCmdMap.TryGetValue(view, out var names))
            {
                m_viewCmdMap[view] = names = [];
            }
            foreach (string name in commandNames.Where(name => !names.Contains(name)))
            {
                names.Add(name);
            }
        }
    }

    public void ExecuteCommand(IMessage message)
    {
        Type? commandType;
        List<IView> views;
        lock (m_syncRoot)
        {
            views = m_commandMap.TryGetValue(message.Name, out commandType)
                ? []
                : [.. m_viewCmdMap.Where(entry => entry.Value.Contains(message.Name)).Select(entry => entry.Key)];
        }
        if (commandType is not null && typeof(ICommand).IsAssignableFrom(commandType)
            && commandType.GetConstructor(Type.EmptyTypes) is not null
            && Activator.CreateInstance(commandType) is ICommand command)
        {
            command.Execute(message);
        }
        views.ForEach(view => view.OnMessage(message));
    }

    public void RemoveCommand(string commandName)
    {
        lock (m_syncRoot)
        {
            m_commandMap.Remove(commandName);
        }
    }

    public void RemoveViewCommand(IView view, string[] commandNames)
    {
        lock (m_syncRoot)
        {
            if (m_viewCmdMap.TryGetValue(view, out var names))
            {
                names.RemoveAll(commandNames.Contains);
            }
        }
    }

    public bool HasCommand(string commandName)
    {
        lock (m_syncRoot)
        {
            return m_commandMap.ContainsKey(commandName);
        }
    }
}
