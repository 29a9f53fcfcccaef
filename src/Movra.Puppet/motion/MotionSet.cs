namespace Movra.Puppet;

/// <summary>
/// The clips of a <c>.motion</c> file and the files it includes; docs/puppet.md describes the format.
/// </summary>
public sealed class MotionSet
{
    readonly Dictionary<string, string[]> channels = [];
    readonly Dictionary<string, float> gains = [];
    readonly Dictionary<string, Statement> clipStatements = [];
    readonly Dictionary<string, PoseLine> poses = [];
    readonly Dictionary<string, AnimationClip> clips = [];
    readonly HashSet<string> traits = [];
    readonly List<InBetween> inBetweens = [];
    float tempo = 1;

    /// <exception cref="ContentException">A line is wrong; the message names it.</exception>
    public MotionSet(string file)
    {
        foreach (var statement in Statement.ReadAll(file, File.ReadAllText))
        {
            Read(statement);
        }

        // Clips come last, so that a file can include them and then change the poses they are made of.
        foreach (var (name, statement) in clipStatements)
        {
            clips[name] = ReadClip(statement);
        }
    }

    public IReadOnlyDictionary<string, AnimationClip> Clips => clips;

    /// <summary>The poses that cross-fades between these clips pass through, for an <see cref="AnimatorController"/>.</summary>
    public IReadOnlyList<InBetween> InBetweens => inBetweens;

    /// <summary>
    /// Whether a <c>trait</c> line names this word. What it means is up to whoever builds a controller.
    /// </summary>
    public bool Has(string trait) => traits.Contains(trait);

    /// <summary>Adds a clip to a layer as a state of the same name.</summary>
    public AnimatorState Add(AnimatorLayer layer, string clip) => layer.State(clip, clips[clip]);

    /// <summary>Adds the clips named with a prefix and a number, counting up for as long as there are any.</summary>
    public List<(int Number, AnimatorState State)> AddNumbered(AnimatorLayer layer, string prefix, int from) =>
    [
        .. Enumerable.Range(from, clips.Count)
            .TakeWhile(number => clips.ContainsKey($"{prefix}{number}"))
            .Select(number => (number, Add(layer, $"{prefix}{number}"))),
    ];

    void Read(Statement statement)
    {
        var words = statement.Head;
        switch (words.Next())
        {
            case "channel":
                channels[words.Next()] = words.Expect(":").Rest();
                break;
            case "pose":
                poses[words.Next()] = new PoseLine(words.Expect(":"));
                break;
            case "clip":
                clipStatements[words.Next()] = statement;
                break;
            case "gain":
                float gain = words.Number();
                Array.ForEach(words.Expect(":").Rest(), channel => gains[channel] = gain);
                break;
            case "tempo":
                tempo = words.Number();
                break;
            case "trait":
                traits.Add(words.Next());
                break;
            case "between":
                ReadInBetween(words);
                break;
            case var other:
                throw words.Error($"'{other}' does not begin a statement");
        }
    }

    /// <summary>Each key changes some values of the key before it and keeps the rest.</summary>
    AnimationClip ReadClip(Statement statement)
    {
        var keys = new List<(float Time, Dictionary<string, float> Values)>();
        foreach (var words in statement.Body)
        {
            float time = words.Number() / tempo;
            if (keys.Count > 0 && time <= keys[^1].Time)
            {
                throw words.Error("the keys are not in order of time");
            }
            Dictionary<string, float> values = keys.Count > 0 ? new(keys[^1].Values) : [];
            Apply(new PoseLine(words.Expect(":")), values);
            keys.Add((time, values));
        }
        keys = WithInBetweens(keys);
        var clip = new AnimationClip(loops: statement.Head.Take("loop"));
        statement.Head.ExpectEnd();
        foreach (string name in keys.SelectMany(key => key.Values.Keys).Distinct())
        {
            clip[name] = Curve.Through(
                [.. keys.Select(key => new CurveKey(key.Time, key.Values.GetValueOrDefault(name)))]);
        }
        return clip;
    }

    /// <summary>
    /// Where a channel crosses an in-between's value from one key to the next, two keys more: a third of the way,
    /// with the in-between taken up and the channel where it was, and two thirds, with the channel where it goes.
    /// So within a clip, as between clips, the limb passes the body in the in-between pose.
    /// </summary>
    List<(float Time, Dictionary<string, float> Values)> WithInBetweens(
        List<(float Time, Dictionary<string, float> Values)> keys)
    {
        var all = new List<(float Time, Dictionary<string, float> Values)>();
        for (int i = 0; i < keys.Count; i++)
        {
            all.Add(keys[i]);
            if (i + 1 == keys.Count)
            {
                break;
            }
            var (from, to) = (keys[i], keys[i + 1]);
            var crossings = inBetweens.Where(rule => Crosses(rule, from.Values, to.Values)).ToList();
            if (crossings.Count > 0)
            {
                all.Add(Between(from, to, 1 / 3f, from.Values, crossings));
                all.Add(Between(from, to, 2 / 3f, to.Values, crossings));
            }
        }
        return all;

        static bool Crosses(InBetween rule, Dictionary<string, float> from, Dictionary<string, float> to) =>
            from.TryGetValue(rule.Channel, out float a) && to.TryGetValue(rule.Channel, out float b)
                && (a - rule.Across) * (b - rule.Across) < 0;

        static (float, Dictionary<string, float>) Between(
            (float Time, Dictionary<string, float> Values) from, (float Time, Dictionary<string, float> Values) to,
            float share, Dictionary<string, float> crossedFrom, List<InBetween> crossings)
        {
            var values = from.Values.ToDictionary(
                pair => pair.Key, pair => float.Lerp(pair.Value, to.Values.GetValueOrDefault(pair.Key), share));
            foreach (var rule in crossings)
            {
                values[rule.Channel] = crossedFrom[rule.Channel];
                foreach (var (channel, value) in rule.Pose)
                {
                    values[channel] = value;
                }
            }
            return (float.Lerp(from.Time, to.Time, share), values);
        }
    }

    /// <summary><c>between CHANNEL VALUE: POSE</c>, for each parameter of the channel.</summary>
    void ReadInBetween(Words words)
    {
        string name = words.Next();
        string[] crossed = channels.GetValueOrDefault(name) ?? throw words.Error($"there is no channel {name}");
        float across = words.Number();
        var pose = new Dictionary<string, float>();
        Apply(new PoseLine(words.Expect(":")), pose);
        inBetweens.AddRange(crossed.Select(channel => new InBetween(channel, across, [.. pose.Select(p => (p.Key, p.Value))])));
    }

    void Apply(PoseLine line, Dictionary<string, float> values)
    {
        foreach (var (name, value) in line.Terms)
        {
            if (value is null)
            {
                Apply(poses.GetValueOrDefault(name) ?? throw line.Error($"there is no pose {name}"), values);
                continue;
            }
            string[] targets = channels.GetValueOrDefault(name) ?? throw line.Error($"there is no channel {name}");
            foreach (string target in targets)
            {
                values[target] = value.Value * gains.GetValueOrDefault(name, 1);
            }
        }
    }
}
