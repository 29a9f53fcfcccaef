namespace Movra.Engine;

/// <summary>One sheet of a table.</summary>
/// <param name="Param">The rows in file order. Every reader of the table shares them, so nobody changes them.</param>
public sealed record Sheet<TRow>(TRow[] Param);
