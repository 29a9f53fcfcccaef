namespace Movra.Puppet;

/// <summary>Reads the <c>at</c> and <c>per</c> lines below a deformer into keyed forms.</summary>
sealed class KeyReader(ParameterTable parameters)
{
    /// <summary>Forms are blended in straight lines, so a turn needs several keys to stay round.</summary>
    const int StopsPerSide = 4;

    /// <summary>Reads the rest of a line as a form. The answer gives that form at any strength.</summary>
    public delegate Func<float, T> FormReader<T>(Words words);

    /// <summary>One table of forms for each parameter, or pair of parameters, that the lines name.</summary>
    public List<(KeyGrid Grid, T?[] Forms)> Read<T>(IEnumerable<Words> lines, FormReader<T> readForm)
    {
        var keys = lines.SelectMany(line => ReadLine(line, readForm)).ToList();
        return [.. keys.GroupBy(key => (key.First, key.Second)).Select(group => Tabulate([.. group]))];
    }

    IEnumerable<Key<T>> ReadLine<T>(Words words, FormReader<T> readForm)
    {
        bool proportional = words.Take("per");
        int first = parameters.Read(proportional ? words : words.Expect("at"));
        float value = parameters.ReadValue(first, words);
        int second = KeyAxis.None;
        float secondValue = 0;
        if (!words.Take(":"))
        {
            second = parameters.Read(words);
            secondValue = parameters.ReadValue(second, words);
            words.Expect(":");
        }
        var form = readForm(words);
        words.ExpectEnd();
        if (!proportional)
        {
            return [new Key<T>(first, value, second, secondValue, form(1))];
        }
        var range = parameters[first];
        return Enumerable.Range(1, StopsPerSide)
            .SelectMany(i => new[] { range.Minimum * i / StopsPerSide, range.Maximum * i / StopsPerSide })
            .Select(stop => new Key<T>(first, stop, second, secondValue, form(stop / value)));
    }

    (KeyGrid, T?[]) Tabulate<T>(List<Key<T>> keys)
    {
        var grid = new KeyGrid(
            Axis(keys[0].First, keys.Select(key => key.Value)),
            Axis(keys[0].Second, keys.Select(key => key.SecondValue)));
        var forms = new T?[grid.Count];
        foreach (var key in keys)
        {
            forms[grid.IndexOf(key.Value, key.SecondValue)] = key.Form;
        }
        return (grid, forms);
    }

    /// <summary>
    /// A parameter's default is always a stop: unless it is keyed, the drawing is at rest there. So is every drawing
    /// of a parameter that chooses one, since the forms of two drawings are never blended.
    /// </summary>
    KeyAxis Axis(int parameter, IEnumerable<float> stops)
    {
        if (parameter == KeyAxis.None)
        {
            return KeyAxis.Unused;
        }
        var range = parameters[parameter];
        var drawings = Enumerable.Range(0, range.Drawings?.Length ?? 0).Select(index => (float)index);
        return new KeyAxis(parameter, [.. stops.Append(range.Default).Concat(drawings).Distinct().Order()]);
    }

    sealed record Key<T>(int First, float Value, int Second, float SecondValue, T Form);
}
