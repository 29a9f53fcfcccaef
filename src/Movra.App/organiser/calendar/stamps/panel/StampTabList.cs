namespace Movra.App;

/// <summary>Marks the part of a stamp panel that names the page in view.</summary>
public sealed class StampTabList : Component;
