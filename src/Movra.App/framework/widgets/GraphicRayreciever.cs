namespace Movra.App;

/// <summary>An invisible touch area.</summary>
public sealed class GraphicRayreciever : HitArea;
