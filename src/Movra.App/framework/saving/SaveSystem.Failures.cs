namespace Movra.App;

public sealed partial class SaveSystem
{
    static Exception Describe(string prefix, Exception failure, string file) =>
        new($"{prefix}:{failure.Message}\n{file}\n{failure.StackTrace}\n{failure.Source}");

    /// <summary>A failure with the number that the user is shown.</summary>
    public sealed class CodeException(int errorCode, string message) : Exception(message)
    {
        public int errorCode { get; } = errorCode;
    }

    /// <summary>Logs the still enciphered bytes of an unreadable save in place of a stack trace.</summary>
    public sealed class SVLException(string message, byte[] bytes) : Exception(message)
    {
        public override string StackTrace => string.Concat(bytes.Select(value => $"{value} "));
    }
}
