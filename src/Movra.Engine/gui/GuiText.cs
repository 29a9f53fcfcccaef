namespace Movra.Engine;

/// <summary>
/// The texts of an immediate GUI, laid out once and kept while a pass still shows them, since a pass names every text
/// anew in each frame.
/// </summary>
sealed class GuiText
{
    const float LineHeight = 1.3f;

    readonly Dictionary<(string Text, float Size, bool Rich), Entry> entries = [];
    int pass;

    /// <summary>The size of the text, laid out on lines of any length.</summary>
    public Vector2 Measure(string text, float size, bool rich) => Find(text, size, rich).Layout.Size;

    public void Draw(Painter painter, string text, float size, bool rich, Color color)
    {
        var entry = Find(text, size, rich);
        if (!entry.IsInked)
        {
            entry.Ink.Build(entry.Layout, int.MaxValue);
            entry.IsInked = true;
        }
        entry.Ink.Draw(painter, color);
    }

    /// <summary>Forgets what the pass that ended did not show.</summary>
    public void EndPass()
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.Pass != pass)
            {
                entry.Ink.Clear();
                entries.Remove(key);
            }
        }
        pass++;
    }

    public void Clear()
    {
        foreach (var entry in entries.Values)
        {
            entry.Ink.Clear();
        }
        entries.Clear();
    }

    Entry Find(string text, float size, bool rich)
    {
        if (!entries.TryGetValue((text, size, rich), out var entry))
        {
            var units = new List<TextUnit>();
            MarkupReader.Read(text, rich, units);
            entry = new Entry();
            var format = new TextFormat { FontSize = size, LineHeight = LineHeight };
            entry.Layout.Arrange(units, format, new(float.PositiveInfinity));
            entries.Add((text, size, rich), entry);
        }
        // Drawing comes after the pass that named the text, and keeps it for the next one too.
        entry.Pass = Math.Max(entry.Pass, pass);
        return entry;
    }

    sealed class Entry
    {
        public TextLayout Layout { get; } = new();
        public TextInk Ink { get; } = new();
        public bool IsInked { get; set; }
        public int Pass { get; set; } = -1;
    }
}
