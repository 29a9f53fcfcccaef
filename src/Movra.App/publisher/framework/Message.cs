namespace Movra.App;

/// <summary>What a command or a view is sent: a name, an optional body and an optional type.</summary>
public interface IMessage
{
    string Name { get; }

    object? Body { get; set; }

    string? Type { get; set; }

    string ToString();
}

public sealed class Message(string name, object? body = null, string? type = null) : IMessage
{
    public string Name => name;

    public object? Body { get; set; } = body;

    public string? Type { get; set; } = type;

    public override string ToString() => $"Notification Name: {Name}\nBody:{Body?.ToString() ?? "null"}\nType:{Type ?? "null"}";
}

/// <summary>What runs when its command's name is sent; a new one is made for each execution.</summary>
public interface ICommand
{
    void Execute(IMessage message);
}

/// <summary>A command that does nothing of its own; the layer's commands build on it.</summary>
public class ControllerCommand : ICommand
{
    public virtual void Execute(IMessage message)
    {
    }
}
