namespace Movra.Engine;

/// <summary>A bad entry in a content file. The message reads <c>file:line: what is wrong</c>.</summary>
public sealed class ContentException(string file, int line, string fault) : Exception($"{file}:{line}: {fault}");
