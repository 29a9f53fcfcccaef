/*
 * Turns deformer statements into rigs, kept by name for later statements to hang on. Each Declare
 * method parses its whole statement at once but leaves the building of the rig to a Lazy, which
 * builds the parent first. Strokes and shapes are used as written, on the unmirrored side, and
 * Sample carries their shifts across. Axis must therefore be set before a mirrored statement is
 * read and stay the same until its warps are built, as sampling reads it again.
 */
namespace Movra.Puppet;

/// <summary>Reads <c>rotation</c>, <c>warp</c> and <c>opening</c> statements.</summary>
sealed class DeformerReader(ParameterTable parameters)
{
    const float OpeningCell = 3;
    const float OpeningMargin = 12;

    readonly KeyReader keys = new(parameters);
    /// <summary>
    /// A parent is looked up while its child is read, so it must be declared earlier. Declaring a
    /// name again replaces the entry, but children read before then keep the one they found.
    /// </summary>
    readonly Dictionary<string, Lazy<DeformerRig>> deformers = [];

    /// <summary>The x of the line that right-hand statements are mirrored in.</summary>
    public float Axis { get; set; }

    /// <summary>Reads a deformer's name. Its forms are worked out only once something hangs on it.</summary>
    public Lazy<DeformerRig> Read(Words words)
    {
        string name = words.Next();
        return deformers.GetValueOrDefault(name) ?? throw words.Error($"there is no deformer {name}");
    }

    /// <summary>
    /// With the axis at 100, x = 130 becomes 70 and 70 becomes 130: the mapping is its own inverse,
    /// so it serves both to place points and to take them back.
    /// </summary>
    public Vector2 Place(Vector2 point, Statement statement) =>
        statement.Mirrored ? point with { X = 2 * Axis - point.X } : point;

    public void DeclareRotation(Statement statement)
    {
        var (name, parent) = ReadNames(statement.Head);
        var pivot = Place(statement.Head.Expect("pivot").Point(), statement);
        var forms = keys.Read<Vector2[]>(statement.Body, words => ReadRotationForm(words, statement.Mirrored))
            .ConvertAll(table => new KeyedForms(table.Grid, table.Forms));
        deformers[name] = new(() => new RotationRig(parent?.Value, [.. forms], pivot));
    }

    public void DeclareWarp(Statement statement)
    {
        var words = statement.Head;
        var (name, parent) = ReadNames(words);
        var corner = words.Expect("box").Point();
        var lattice = Cover(corner, words.Point(), words.Expect("cell").Number(), statement);
        var tables = keys.Read<Func<Vector2, Vector2>>(statement.Body, line =>
        {
            // The line is parsed here, once, because KeyReader expects its end as soon as this
            // returns; a `per` line then calls the result once for each stop.
            var strokes = Stroke.ReadAll(line);
            return strength => point => strokes(point, strength);
        });
        deformers[name] = new(() => Sample(parent, lattice, tables, statement, (form, point) => form(point)));
    }

    /// <summary>Three warps: NAME stretches between the edges, NAME.top and NAME.bottom ride on them.</summary>
    public void DeclareOpening(Statement statement)
    {
        var (name, parent) = ReadNames(statement.Head);
        var rest = OpeningShape.Read(statement.Head.Expect(":"));
        var margin = new Vector2(OpeningMargin);
        var lattice = Cover(
            new Vector2(rest.Left.X, rest.Top.Min(handle => handle.Y)) - margin,
            new Vector2(rest.Right.X, rest.Bottom.Max(handle => handle.Y)) + margin,
            OpeningCell,
            statement);
        var tables = keys.Read<OpeningShape>(statement.Body, line =>
        {
            var shape = OpeningShape.Read(line);
            // The key is a whole shape to reach, not a shift, so strength plays no part; the shift
            // comes from comparing it with the rest shape.
            return _ => shape;
        });
        var edge = lattice with { Rows = 1 };
        deformers[name] = new(() => Sample(parent, lattice, tables, statement, (to, p) => rest.InsideShift(p, to)));
        deformers[$"{name}.top"] = new(() => Sample(parent, edge, tables, statement, (to, p) => rest.TopShift(p, to)));
        deformers[$"{name}.bottom"] =
            new(() => Sample(parent, edge, tables, statement, (to, p) => rest.BottomShift(p, to)));
    }

    (string Name, Lazy<DeformerRig>? Parent) ReadNames(Words words) =>
        (words.Next(), words.Take("in") ? Read(words) : null);

    /// <summary>
    /// Mirroring swaps the sides: with the axis at 50, corners at x = 10 and 30 arrive as 90 and
    /// 70, in that order.
    /// </summary>
    Lattice Cover(Vector2 corner, Vector2 opposite, float cell, Statement statement) =>
        Lattice.Over(Place(corner, statement), Place(opposite, statement), cell);

    WarpRig Sample<T>(
        Lazy<DeformerRig>? parent, Lattice lattice, List<(KeyGrid Grid, T?[] Forms)> tables, Statement statement,
        Func<T, Vector2, Vector2> shift)
    {
        var flip = new Vector2(statement.Mirrored ? -1 : 1, 1);
        var points = lattice.Points();
        var forms = tables.Select(table => new KeyedForms(table.Grid, Array.ConvertAll(table.Forms, Shifts)));
        return new WarpRig(parent?.Value, [.. forms], lattice);

        // A mirrored lattice point is taken back to the written side, shifted there, and its shift
        // flipped in x: with the axis at 100, a point at 130 is sampled at 70, and a shift of (5,
        // 2) becomes (-5, 2). Grid places that no line keyed stay null.
        Vector2[]? Shifts(T? form) =>
            form is null ? null : Array.ConvertAll(points, point => shift(form, Place(point, statement)) * flip);
    }

    static Func<float, Vector2[]> ReadRotationForm(Words words, bool mirrored)
    {
        var offset = Vector2.Zero;
        float degrees = 0;
        float growth = 0;
        // At least one part is needed, and a repeated part replaces the earlier one instead of
        // adding to it.
        do
        {
            switch (words.Next())
            {
                case "move":
                    offset = words.Point();
                    break;
                case "turn":
                    degrees = words.Number();
                    break;
                case "scale":
                    // Kept as the difference from 1 so that strength can multiply it: 1.2 at half
                    // strength gives a growth of 0.1, and zero strength leaves the size alone.
                    growth = words.Number() - 1;
                    break;
                case var other:
                    throw words.Error($"'{other}' is not move, turn or scale");
            }
        }
        while (words.Take(";"));
        // Mirroring reverses the sideways move and the direction of the turn; the vertical move
        // and the growth sit in Y and keep their sign.
        var flip = new Vector2(mirrored ? -1 : 1, 1);
        return strength => [offset * flip * strength, new Vector2(degrees, growth) * flip * strength];
    }
}
