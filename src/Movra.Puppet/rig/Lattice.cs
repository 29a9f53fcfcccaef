namespace Movra.Puppet;

/// <summary>An even grid over a box of the art, with its points numbered row by row.</summary>
readonly record struct Lattice(Vector2 Corner, Vector2 Size, int Columns, int Rows)
{
    public Vector2 Cell => Size / new Vector2(Columns, Rows);

    /// <summary>The grid between two opposite corners whose cells are at most <paramref name="cell"/> wide.</summary>
    public static Lattice Over(Vector2 corner, Vector2 opposite, float cell)
    {
        var size = Vector2.Max(Vector2.Abs(opposite - corner), Vector2.One);
        return new Lattice(
            Vector2.Min(corner, opposite), size, (int)MathF.Ceiling(size.X / cell), (int)MathF.Ceiling(size.Y / cell));
    }

    public Vector2 Point(int column, int row) => Corner + Cell * new Vector2(column, row);

    public Vector2[] Points()
    {
        var points = new Vector2[(Columns + 1) * (Rows + 1)];
        for (int i = 0; i < points.Length; i++)
        {
            points[i] = Point(i % (Columns + 1), i / (Columns + 1));
        }
        return points;
    }
}
