namespace Movra.Puppet;

/// <summary>
/// Draws the models on its node's children as one figure in the node's own space. A child that is inactive or scaled
/// to nothing is left out. The graphic's colour tints them all.
/// </summary>
public sealed class PuppetView : Graphic
{
    readonly FigurePainter figures = new(World.Current.Service<AtlasCache>());
    readonly List<Figure> shown = [];

    public override bool DrawsInNodeSpace => true;

    public override bool Contains(Vector2 local) => false;

    protected override void OnDraw(Painter painter)
    {
        Gather();
        if (shown.Count == 0)
        {
            return;
        }

        // Faded layer by layer, he would show his arms through his sleeves.
        int depth = painter.Alpha < 1 ? painter.Canvas.SaveLayer(painter.Tint(Color.White)) : painter.Canvas.Save();
        figures.Paint(painter, painter.PixelScale * shown[0].Rig.ToModel.M11, Color);
        painter.Canvas.RestoreToCount(depth);
    }

    void Gather()
    {
        int count = 0;
        bool changed = false;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            bool isHidden = !child.Active || child.IsDoomed || child.Scale == Vector2.Zero;
            if (isHidden || child.Get<PuppetModel>() is not { } model)
            {
                continue;
            }
            if (count == shown.Count || shown[count] != model.Figure)
            {
                shown.Insert(count, model.Figure);
                changed = true;
            }
            count++;
        }
        if (changed || count < shown.Count)
        {
            shown.RemoveRange(count, shown.Count - count);
            figures.Arrange(shown);
        }
    }
}
