namespace Movra.Puppet;

/// <summary>Triangles at rest, in the pixels of the art; a vertex's place is also its texture coordinate.</summary>
sealed record Mesh(Vector2[] Vertices, ushort[] Indices)
{
    /// <summary>The triangles from a polygon's first corner to each of its sides.</summary>
    public static Mesh Fan(Vector2[] corners)
    {
        var indices = new List<ushort>();
        for (ushort i = 2; i < corners.Length; i++)
        {
            indices.AddRange([0, (ushort)(i - 1), i]);
        }
        return new Mesh(corners, [.. indices]);
    }

    /// <summary>
    /// Bands down a layer's paint, each from the ends of one strip to those of a strip further down. A blank strip
    /// parts the bands, so that pieces apart stay apart.
    /// </summary>
    public static Mesh Outline(Coverage coverage, float band)
    {
        int every = Math.Max(1, (int)MathF.Round(band / coverage.StripHeight));
        int last = coverage.Strips.Length - 1;
        var vertices = new List<Vector2>();
        var indices = new List<ushort>();
        bool joins = false;
        for (int i = 0; i <= last; i++)
        {
            if (IsBlank(i))
            {
                joins = false;
                continue;
            }
            float top = coverage.Top + i * coverage.StripHeight;
            if (!joins || i % every == 0)
            {
                Row(top, coverage.Strips[i]);
            }
            if (i == last || IsBlank(i + 1))
            {
                Row(top + coverage.StripHeight, coverage.Strips[i]);
            }
        }
        return new Mesh([.. vertices], [.. indices]);

        bool IsBlank(int strip) => coverage.Strips[strip] == Coverage.Blank;

        void Row(float y, (float Left, float Right) strip)
        {
            vertices.AddRange(new Vector2(strip.Left, y), new Vector2(strip.Right, y));
            if (joins)
            {
                ushort next = (ushort)(vertices.Count - 2);
                indices.AddRange((ushort)(next - 2), (ushort)(next - 1), (ushort)(next + 1));
                indices.AddRange((ushort)(next - 2), (ushort)(next + 1), next);
            }
            joins = true;
        }
    }

    /// <summary>A grid of those cells that hold paint.</summary>
    public static Mesh Over(Coverage coverage, float cell)
    {
        var lattice = Lattice.Over(coverage.Min, coverage.Max, cell);
        var numbers = new Dictionary<(int, int), ushort>();
        var vertices = new List<Vector2>();
        var indices = new List<ushort>();
        for (int row = 0; row < lattice.Rows; row++)
        {
            for (int column = 0; column < lattice.Columns; column++)
            {
                if (coverage.Touches(lattice.Point(column, row), lattice.Point(column + 1, row + 1)))
                {
                    indices.AddRange(Vertex(column, row), Vertex(column + 1, row), Vertex(column, row + 1));
                    indices.AddRange(Vertex(column + 1, row), Vertex(column + 1, row + 1), Vertex(column, row + 1));
                }
            }
        }
        return new Mesh([.. vertices], [.. indices]);

        ushort Vertex(int column, int row)
        {
            if (numbers.TryAdd((column, row), (ushort)vertices.Count))
            {
                vertices.Add(lattice.Point(column, row));
            }
            return numbers[(column, row)];
        }
    }
}
