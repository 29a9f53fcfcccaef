namespace Movra.Puppet;

/// <param name="Drawings">For a parameter that chooses a drawing, their names, numbered from 0; otherwise null.</param>
sealed record ParameterRange(
    string Name, float Minimum, float Maximum, float Default, string[]? Drawings = null);
