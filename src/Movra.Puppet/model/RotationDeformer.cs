namespace Movra.Puppet;

/// <summary>Turns, moves and scales about a pivot. It stays rigid however a warp above it bends.</summary>
sealed class RotationDeformer(DeformerRig rig, Vector2 pivot, Deformer? parent) : Deformer
{
    /// <summary>The parent's turn is read off this stretch of the vertical through the pivot.</summary>
    static readonly Vector2 Probe = new(0, 20);

    Matrix3x2 matrix;

    public override void Pose(ReadOnlySpan<float> values)
    {
        Span<Vector2> form = stackalloc Vector2[2];
        rig.Blend(form, values);
        var place = pivot + form[0];
        var down = Vector2.UnitY;
        if (parent is not null)
        {
            down = Vector2.Normalize(parent.Map(place + Probe) - parent.Map(place - Probe));
            place = parent.Map(place);
        }
        Scale = (1 + form[1].Y) * (parent?.Scale ?? 1);
        matrix = Matrix3x2.CreateTranslation(-pivot)
            * Matrix3x2.CreateScale(Scale)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(form[1].X))
            * new Matrix3x2(down.Y, -down.X, down.X, down.Y, place.X, place.Y);
    }

    public override Vector2 Map(Vector2 point) => Vector2.Transform(point, matrix);
}
