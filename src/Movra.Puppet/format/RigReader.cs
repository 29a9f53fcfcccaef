/*
 * Turns the statements of a puppet file into a PuppetRig in two stages. The first takes them in
 * file order and dispatches each on its first word, gathering parameters, deformers, rules, areas
 * and pendulums in the reader's fields. The second runs once they are all read: it binds each
 * layer of the art to a rule, checks the masks and drops idle pendulums. A parameter has to be
 * declared above a mix, pendulum or layer that names it, while layer rules may stand above or
 * below the art.
 */
namespace Movra.Puppet;

/// <summary>Reads a <c>.puppet</c> file; docs/puppet.md describes the format.</summary>
sealed class RigReader
{
    readonly ParameterTable parameters = new();
    readonly DeformerReader deformers;
    readonly Func<string, ILayerShapes> loadArt;
    readonly List<LayerRule> rules = [];
    readonly List<string> covered = [];
    readonly List<DrawableRig> areas = [];
    readonly List<ParameterMix> mixes = [];
    readonly List<PendulumRig> pendulums = [];
    Matrix3x2 toModel = Matrix3x2.Identity;
    ILayerShapes? art;
    Words? artLine;

    RigReader(Func<string, ILayerShapes> loadArt)
    {
        this.loadArt = loadArt;
        // Gets the same table that param statements fill, so parameters declared later reach it
        // too.
        deformers = new DeformerReader(parameters);
    }

    public static PuppetRig Read(string path, Func<string, string> readText, Func<string, ILayerShapes> loadArt)
    {
        var reader = new RigReader(loadArt);
        foreach (var statement in Statement.ReadAll(path, readText))
        {
            reader.Read(statement);
            statement.Head.ExpectEnd();
        }
        // Binding waits until here so that rules written below the art statement count as well.
        // The sequence is lazy and runs when the next line spreads it. Without art there are no
        // layers, and only the areas remain.
        var layers = reader.art?.Layers.SelectMany(reader.Bind) ?? [];
        List<DrawableRig> drawables = [.. layers, .. reader.areas];
        reader.CheckMasks(drawables);
        // Needs the finished list, areas included: one drawable whose deformer follows the output
        // is enough to keep a pendulum.
        reader.pendulums.RemoveAll(
            pendulum => !drawables.Exists(drawable => drawable.Deformer.Follows(pendulum.Output)));
        return new PuppetRig(reader.parameters.All, reader.mixes, drawables, reader.pendulums, reader.toModel)
        {
            Texture = reader.art as PuppetTexture,
            Covers = reader.covered,
        };
    }

    void Read(Statement statement)
    {
        var words = statement.Head;
        switch (words.Next())
        {
            case "art":
                art = loadArt(statement.NextPath());
                // Unfitted layers and missing masks come to light only after the last statement,
                // so this line is kept for their errors to point at.
                artLine = words;
                break;
            case "covers":
                covered.AddRange(words.Rest());
                break;
            case "origin":
                ReadOrigin(words);
                break;
            case "param":
                parameters.Declare(words);
                break;
            case "mix":
                // The order of mixes counts, because Figure applies them one after another and a
                // later one can pass on an earlier sum.
                mixes.Add(new ParameterMix(parameters.Read(words), parameters.Read(words.Expect("plus"))));
                break;
            case "rotation":
                deformers.DeclareRotation(statement);
                break;
            case "warp":
                deformers.DeclareWarp(statement);
                break;
            case "opening":
                deformers.DeclareOpening(statement);
                break;
            case "pendulum":
                pendulums.Add(ReadPendulum(statement));
                break;
            case "layer":
                rules.Add(LayerRule.Read(statement, deformers, parameters));
                break;
            case "area":
                areas.Add(ReadArea(statement));
                break;
            case var other:
                throw words.Error($"'{other}' does not begin a statement");
        }
    }

    void ReadOrigin(Words words)
    {
        var origin = words.Point();
        float scale = 1 / words.Expect("unit").Number();
        deformers.Axis = origin.X;
        // Moves first, then scales, and turns y upward. With origin 500,900 and unit 200, the art
        // point 500,700 becomes 0,-200 and then 0,1.
        toModel = Matrix3x2.CreateTranslation(-origin) * Matrix3x2.CreateScale(scale, -scale);
    }

    PendulumRig ReadPendulum(Statement statement)
    {
        var words = statement.Head;
        return new PendulumRig(
            parameters.Read(words),
            words.Expect("period").Number(),
            words.Expect("damping").Number(),
            [.. statement.Body.Select(ReadInput)]);

        PendulumInput ReadInput(Words line)
        {
            bool tilts = line.Take("tilted");
            // A line reads "tilted" or "carried", then a parameter and its gain. Pendulum counts a
            // carried input in both the anchor and the rest position, but a tilted one in the rest
            // position alone.
            return new PendulumInput(parameters.Read(tilts ? line : line.Expect("carried")), line.Number(), tilts);
        }
    }

    DrawableRig ReadArea(Statement statement)
    {
        var words = statement.Head;
        string name = words.Next();
        var deformer = deformers.Read(words.Expect("on")).Value;
        var precision = words.Take("box") ? HitPrecision.BoundingBox : HitPrecision.Triangles;
        words.Expect(":");
        var corners = new List<Vector2>();
        while (!words.AtEnd)
        {
            // Point takes two numbers, so an odd count of coordinates raises an error.
            corners.Add(deformers.Place(words.Point(), statement));
        }
        return new DrawableRig(name, Mesh.Fan([.. corners]), deformer)
        {
            IsPainted = false,
            Precision = precision,
            Opacity = [.. statement.Body.Select(line => LayerRule.ReadOpacity(line, parameters))],
        };
    }

    /// <summary>
    /// The rule with the longest prefix wins, and of equals the last, so a model can overrule its rig.
    /// </summary>
    IEnumerable<DrawableRig> Bind(string layer)
    {
        // OrderBy is stable, so equal lengths keep file order and the last one wins. With the
        // prefixes "eye" and "eyeL", the layer "eyeLash" gets "eyeL".
        var rule = rules.Where(rule => layer.StartsWith(rule.Prefix, StringComparison.Ordinal))
            .OrderBy(rule => rule.Prefix.Length)
            .LastOrDefault() ?? throw artLine!.Error($"no rule fits the layer {layer}");
        return rule.Bind(layer, art!.CoverageOf(layer), artLine!);
    }

    void CheckMasks(List<DrawableRig> drawables)
    {
        var wanted = drawables.SelectMany(drawable => drawable.Masks ?? []);
        // An empty mask list asks for nothing here. Areas carry no masks, so a missing name can
        // only come from a layer, which means artLine is set.
        if (wanted.Except(drawables.Select(drawable => drawable.Name)).FirstOrDefault() is { } missing)
        {
            throw artLine!.Error($"the art lacks the mask layer {missing}");
        }
    }
}
