namespace Movra.Engine;

/// <summary>What typing does to the text of a field.</summary>
static class GuiTyping
{
    /// <summary>Adds the typed characters, where '\b' takes the last one away, and stops at the limit.</summary>
    public static string Apply(string text, string typed, int maxLength)
    {
        if (typed.Length == 0)
        {
            return text;
        }
        var result = new System.Text.StringBuilder(text);
        foreach (char c in typed)
        {
            if (c == '\b')
            {
                if (result.Length > 0)
                {
                    int cut = result.Length > 1 && char.IsLowSurrogate(result[^1]) ? 2 : 1;
                    result.Length -= cut;
                }
            }
            else if (!char.IsControl(c) && result.Length < maxLength)
            {
                result.Append(c);
            }
        }
        return result.ToString();
    }
}
