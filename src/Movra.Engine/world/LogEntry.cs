namespace Movra.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,

    /// <summary>A condition that the code relies on did not hold.</summary>
    Assertion,

    /// <summary>An exception that nobody handled.</summary>
    Exception,

    /// <summary>A resource or glyph that the content should have had.</summary>
    Missing,
}

public readonly record struct LogEntry(LogKind Kind, string Message, string StackTrace = "");
