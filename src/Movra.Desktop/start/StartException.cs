namespace Movra.Desktop;

/// <summary>A reason not to start that the user can mend. Its message is all that they are shown.</summary>
public sealed class StartException(string message) : Exception(message);
