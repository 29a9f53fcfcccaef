namespace Movra.Puppet;

/// <summary>A deformer's departures from rest at the stops of a grid; null stands for none.</summary>
sealed class KeyedForms(KeyGrid grid, Vector2[]?[] forms)
{
    public bool Follows(int parameter) => grid.First.Parameter == parameter || grid.Second.Parameter == parameter;

    /// <summary>Adds the blend of the forms that surround the parameters' values.</summary>
    public void AddTo(Span<Vector2> sum, ReadOnlySpan<float> values)
    {
        var (column, across) = grid.First.Locate(values);
        var (row, down) = grid.Second.Locate(values);
        int stride = grid.First.Stops.Length;
        int index = row * stride + column;
        Add(sum, index, (1 - across) * (1 - down));
        Add(sum, index + 1, across * (1 - down));
        Add(sum, index + stride, (1 - across) * down);
        Add(sum, index + stride + 1, across * down);
    }

    void Add(Span<Vector2> sum, int index, float weight)
    {
        if (weight == 0 || forms[index] is not { } form)
        {
            return;
        }
        for (int i = 0; i < sum.Length; i++)
        {
            sum[i] += form[i] * weight;
        }
    }
}
