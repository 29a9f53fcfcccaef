namespace Movra.App;

/// <summary>A command's message: its name, an optional body and an optional type.</summary>
public sealed class Message(string name, object? body = null, string? type = null)
{
    public string Name => name;

    public object? Body { get; set; } = body;

    public string? Type { get; set; } = type;

    public override string ToString() => $"Notification Name: {Name}\nBody:{Body?.ToString() ?? "null"}\nType:{Type ?? "null"}";
}

/// <summary>What runs when its command's name is sent.</summary>
public interface ICommand
{
    void Execute(Message message);
}
