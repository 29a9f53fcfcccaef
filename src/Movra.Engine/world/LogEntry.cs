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

/// <summary>One message of the log.</summary>
/// <param name="ForUser">
/// Whether the person at the computer must act on it, such as a line of settings.ini that does not read. The kind says
/// how grave it is; this says who needs it.
/// </param>
public readonly record struct LogEntry(LogKind Kind, string Message, string StackTrace = "", bool ForUser = false);
