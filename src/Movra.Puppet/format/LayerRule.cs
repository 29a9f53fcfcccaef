namespace Movra.Puppet;

/// <summary>A <c>layer</c> statement: how the layers whose names begin with a prefix are rigged.</summary>
sealed record LayerRule(string Prefix, Lazy<DeformerRig> Deformer, int Order)
{
    const float DefaultCell = 24;

    /// <summary>How far apart, in pixels of the art, the outline of a hit area made from paint is taken.</summary>
    const float HitBand = 12;

    public float Cell { get; private set; } = DefaultCell;

    public string? Part { get; private set; }

    public string[]? Masks { get; private set; }

    public bool MaskOnly { get; private set; }

    /// <summary>The parameter that chooses which of the layers shows: the one named after the prefix.</summary>
    public int? DrawingParameter { get; private set; }

    ParameterTable? Parameters { get; init; }

    public OpacityKeys[] Opacity { get; private set; } = [];

    /// <summary>If set, each layer is also a hit area of this name followed by the layer's, in the shape of its paint.</summary>
    public string? HitPrefix { get; private set; }

    public static LayerRule Read(Statement statement, DeformerReader deformers, ParameterTable parameters)
    {
        var words = statement.Head;
        var rule = new LayerRule(words.Next(), deformers.Read(words.Expect("on")), (int)words.Expect("order").Number())
        {
            Parameters = parameters,
        };
        rule.Cell = words.Take("cell") ? words.Number() : DefaultCell;
        rule.Part = words.Take("part") ? words.Next() : null;
        rule.DrawingParameter = words.Take("drawing") ? parameters.Read(words) : null;
        rule.MaskOnly = words.Take("unseen");
        if (words.Take("inside"))
        {
            rule.Masks = words.Take("borrowed") ? [] : words.Next().Split('+');
        }
        rule.HitPrefix = words.Take("hit") ? words.Next() : null;
        rule.Opacity = [.. statement.Body.Select(line => ReadOpacity(line, parameters))];
        return rule;
    }

    /// <summary>The layer's drawable, and its hit area if it has one, which shows and hides with it.</summary>
    /// <param name="line">Where the art was named, for an error.</param>
    public IEnumerable<DrawableRig> Bind(string layer, Coverage coverage, Words line)
    {
        var drawable = new DrawableRig(layer, Mesh.Over(coverage, Cell), Deformer.Value)
        {
            Order = Order,
            Part = Part,
            Masks = Masks,
            IsPainted = !MaskOnly,
            Opacity = DrawingParameter is { } parameter ? [.. Opacity, Drawn(parameter, layer, line)] : Opacity,
        };
        yield return drawable;
        if (HitPrefix is not null)
        {
            yield return drawable with
            {
                Name = HitPrefix + layer,
                Mesh = Mesh.Outline(coverage, HitBand),
                Masks = null,
                IsPainted = false,
                Precision = HitPrecision.Triangles,
            };
        }
    }

    /// <summary>Seen only at its own drawing's number. The parameter takes whole numbers alone, so none blend.</summary>
    OpacityKeys Drawn(int parameter, string layer, Words line)
    {
        int drawing = Parameters!.DrawingOf(parameter, layer[Prefix.Length..], line);
        return new OpacityKeys(new KeyAxis(parameter, [drawing - 1, drawing, drawing + 1]), [0, 1, 0]);
    }

    /// <summary>An <c>opacity</c> line, below a layer or an area.</summary>
    public static OpacityKeys ReadOpacity(Words words, ParameterTable parameters)
    {
        int parameter = parameters.Read(words.Expect("opacity"));
        var keys = new SortedList<float, float>();
        do
        {
            keys[words.Number()] = words.Expect(":").Number();
        }
        while (!words.AtEnd);
        return new OpacityKeys(new KeyAxis(parameter, [.. keys.Keys]), [.. keys.Values]);
    }
}
