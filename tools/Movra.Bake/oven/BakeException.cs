namespace Movra.Bake;

/// <summary>A mistake in a source or a missing tool: its message is all that the person baking needs.</summary>
public sealed class BakeException(string message) : Exception(message);
