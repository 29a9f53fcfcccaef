namespace Movra.Engine;

/// <summary>Marks a column in which no value may repeat within a sheet, such as an id.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class UniqueAttribute : Attribute;
