namespace Movra.App;

/// <summary>An invisible element that takes hits only where certain drawables of the model are.</summary>
public sealed class PupLaycaster : Graphic
{
    public QvPuppetRaycaster? Raycaster { get; init; }

    /// <summary>What a drawable's name must contain to count.</summary>
    public string TargetIncludeStr { get; init; } = "";

    public override bool Contains(Vector2 local) => base.Contains(local) && IsOnModel(Node.ToScreen(local));

    protected override void OnDraw(Painter painter) { }

    bool IsOnModel(Vector2 screen)
    {
        if (Raycaster is null)
        {
            Log.Warning("PupLaycasterに正しい設定がされていません。");
            return false;
        }
        var world = Raycaster.Node.GetInParents<Camera>()?.ScreenToWorld(screen) ?? screen;
        return Raycaster.Raycast(new Vector3(world, -1), Vector3.UnitZ, TargetIncludeStr, float.PositiveInfinity);
    }
}
