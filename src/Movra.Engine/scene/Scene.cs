namespace Movra.Engine;

/// <summary>An open scene.</summary>
/// <param name="Root">Holds what the scene's layout built, first, and whatever was spawned into the scene since.</param>
public sealed record Scene(string Name, Node Root);
