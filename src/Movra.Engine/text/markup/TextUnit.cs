using System.Text;

namespace Movra.Engine;

/// <summary>One character or inline sprite. <paramref name="Source"/> is its index in the text as it was set.</summary>
readonly record struct TextUnit(Rune Character, int Source, TextStyle Style, string? Sprite = null)
{
    /// <summary>The character that stands for an inline sprite.</summary>
    public static readonly Rune SpriteMark = new('\uFFFC');

    public bool IsNewLine => Character.Value == '\n';

    /// <summary>A blank at the end of a line hangs over the edge. The wide blank is an ordinary character.</summary>
    public bool IsBlank => Character.Value is ' ' or '\n' or '\r';
}
