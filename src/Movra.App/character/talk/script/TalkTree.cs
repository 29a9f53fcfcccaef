namespace Movra.App;

/// <summary>Turns one talk, written as an outline, into lines that lead to each other.</summary>
sealed class TalkTree
{
    readonly List<TalkLine> lines = [];

    /// <summary>The lines of the talk that a row opens, the opening line first, each with its key.</summary>
    public static List<TalkLine> Read(TalkRow row, string opening, string key)
    {
        var tree = new TalkTree();
        tree.ReadRun(tree.Add(row, opening), row.Children);
        for (int i = 0; i < tree.lines.Count; i++)
        {
            tree.lines[i].Key = i == 0 ? key : tree.lines[i].Note("as") ?? $"{key}_{i}";
        }
        return tree.lines;
    }

    TalkLine Add(TalkRow row, string source)
    {
        lines.Add(new TalkLine(row, source));
        return lines[^1];
    }

    /// <summary>
    /// Reads the rows that follow a line. Returns the loose ends, each of which takes the line that comes after the
    /// run: this is how the branches of a question meet again.
    /// </summary>
    List<Action<TalkLine>> ReadRun(TalkLine first, IEnumerable<TalkRow> rows)
    {
        TalkLine last = first;
        List<Action<TalkLine>> looseEnds = EndOf(first);
        foreach (TalkRow row in rows)
        {
            if (row.IsAnswer)
            {
                if (last.Answers.Count == 0)
                {
                    looseEnds.Clear();
                }
                looseEnds.AddRange(ReadAnswer(last, row));
                continue;
            }

            last = AddPlain(row);
            looseEnds.ForEach(lead => lead(last));
            looseEnds = EndOf(last);
        }

        return looseEnds;
    }

    List<Action<TalkLine>> ReadAnswer(TalkLine question, TalkRow row)
    {
        string label = row.Text[1..].Trim();
        if (label.Length == 0 || label.AsSpan().ContainsAny(",:/"))
        {
            throw row.Error("an answer needs a label, without an ASCII comma, colon or slash");
        }
        if (question.Answers.Count == TalkChoice.ChoiceMax)
        {
            throw row.Error($"a question takes at most {TalkChoice.ChoiceMax} answers");
        }

        int index = question.Answers.Count;
        TalkLine? reply = row.Children.Count > 0 ? AddPlain(row.Children[0]) : null;
        question.Answers.Add((label, reply));
        return reply is null
            ? [line => question.Answers[index] = (label, line)]
            : ReadRun(reply, row.Children.Skip(1));
    }

    TalkLine AddPlain(TalkRow row) =>
        row.Children.Count == 0
            ? Add(row, row.Text)
            : throw row.Children[0].Error("only the lines of an answer are indented further");

    static List<Action<TalkLine>> EndOf(TalkLine line) =>
        line.Note("end") is null && line.Note("nx") is null ? [next => line.Next = next] : [];
}
