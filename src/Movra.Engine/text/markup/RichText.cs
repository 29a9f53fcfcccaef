using System.Text;

namespace Movra.Engine;

/// <summary>
/// The tags that a <see cref="Label"/> reads when <see cref="Label.Rich"/> is on:
/// <code>
/// &lt;color=#RRGGBB&gt;, &lt;color=#RRGGBBAA&gt;, &lt;color=Accent&gt; (a tone)
/// &lt;size=24&gt;, &lt;size=+4&gt;, &lt;size=80%&gt;
/// &lt;align=left&gt;, center or right
/// &lt;b&gt;, &lt;nobr&gt;, &lt;br&gt;
/// &lt;sprite name="ticket" color=#RRGGBB&gt; (an icon; without a colour it takes that of the text)
/// </code>
/// Values may be quoted. An unclosed tag lasts to the end, a closing tag with nothing to close is dropped, and
/// anything else in angle brackets is shown as it stands.
/// </summary>
public static class RichText
{
    const string LessThanTag = "<lt>";

    /// <summary>Makes a user's words safe to put into rich text: they are shown exactly as typed.</summary>
    public static string Escape(string text) => text.Replace("<", LessThanTag, StringComparison.Ordinal);

    /// <summary>The text as it reads, without tags and sprites.</summary>
    public static string Strip(string markup)
    {
        List<TextUnit> units = [];
        MarkupReader.Read(markup, rich: true, units);
        var plain = new StringBuilder(markup.Length);
        foreach (var unit in units.Where(unit => unit.Sprite == null))
        {
            plain.Append(unit.Character);
        }
        return plain.ToString();
    }
}
