namespace Movra.Puppet;

/// <summary>Lets two parameters shape one thing, as speech and an expression both open the mouth.</summary>
readonly record struct ParameterMix(int Target, int Source);
