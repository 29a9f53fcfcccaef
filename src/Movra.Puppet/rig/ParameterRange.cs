namespace Movra.Puppet;

sealed record ParameterRange(string Name, float Minimum, float Maximum, float Default);
