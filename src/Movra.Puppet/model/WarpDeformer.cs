namespace Movra.Puppet;

/// <summary>Bends the art with a lattice of points. Beyond the lattice its outer cells carry on.</summary>
sealed class WarpDeformer(DeformerRig rig, Lattice lattice, Deformer? parent) : Deformer
{
    readonly Vector2[] rest = lattice.Points();
    readonly Vector2[] points = lattice.Points();
    readonly Vector2 cellsPerPixel = Vector2.One / lattice.Cell;

    public override void Pose(ReadOnlySpan<float> values)
    {
        rest.CopyTo(points, 0);
        rig.Blend(points, values);
        if (parent is null)
        {
            return;
        }
        Scale = parent.Scale;
        for (int i = 0; i < points.Length; i++)
        {
            points[i] = parent.Map(points[i]);
        }
    }

    public override Vector2 Map(Vector2 point)
    {
        var cells = (point - lattice.Corner) * cellsPerPixel;
        int column = Math.Clamp((int)cells.X, 0, lattice.Columns - 1);
        int row = Math.Clamp((int)cells.Y, 0, lattice.Rows - 1);
        int above = row * (lattice.Columns + 1) + column;
        int below = above + lattice.Columns + 1;
        float across = cells.X - column;
        return Vector2.Lerp(
            Vector2.Lerp(points[above], points[above + 1], across),
            Vector2.Lerp(points[below], points[below + 1], across),
            cells.Y - row);
    }
}
