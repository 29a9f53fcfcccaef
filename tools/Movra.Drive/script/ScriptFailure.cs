namespace Movra.Drive;

/// <summary>Ends the run with exit status 1. The message is the reason, shown after the line.</summary>
sealed class ScriptFailure(string reason) : Exception(reason);
