namespace Movra.App;

/// <summary>Marks the part of a day cell where dropped stamps land.</summary>
public sealed class DayItemDropArea : Component;
