/*
 * Tests line breaking, markup, ellipsis, best fit and alignment without a world. Arrange reads
 * markup into units and lays them out in a box, and Read turns the lines back into text with "|"
 * between them. A Chinese character is one Em wide and a line one Em high, so box sizes count
 * characters and lines.
 */
namespace Movra.Tests;

public sealed class TextLayoutTests
{
    const float Em = 20;
    const float Endless = float.PositiveInfinity;
    static readonly TextFormat Wrapped = new() { FontSize = Em, LineHeight = 1, Wrap = true };

    /// <summary>
    /// The box holds four characters. A full stop may not begin a line nor an opening bracket end
    /// one, so a neighbour moves down with it. A nobr run moves as a whole but is broken as usual
    /// when it is wider than a line. At size 40, 20 + 40 + 40 exceeds 80, so the third character
    /// wraps.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四。五", "一二三|四。五")]
    [InlineData("一二三「四」", "一二三|「四」")]
    [InlineData("一二三四……五", "一二三|四……五")]
    [InlineData("一二三Movra", "一二三|Movra")]
    [InlineData("一二三四   五", "一二三四|五")]
    [InlineData("一二<nobr>三四五</nobr>六", "一二|三四五六")]
    [InlineData("<nobr>一二三四五六", "一二三四|五六")]
    [InlineData("<nobr>一二三四。五", "一二三|四。五")]
    [InlineData("<nobr>一二三四。。。", "一二三|四。。。")]
    [InlineData("一<br><br>二\n三<br>", "一||二|三")]
    [InlineData("一<size=40>二三</size>四", "一二|三四")]
    public void LinesBreakByTheRulesOfChinese(string markup, string expected) =>
        Assert.Equal(expected, Read(Arrange(markup, Wrapped, 4 * Em, Endless)));

    /// <summary>
    /// Closing tags without an opening one vanish, while tags with a malformed or missing value
    /// stay as text.
    /// </summary>
    [Theory]
    [InlineData("<color=#ea4681>甲<b>乙</color>丙", "甲乙丙")]
    [InlineData("<align=\"left\"><size=\"24\">甲</align></size></size></color>", "甲")]
    [InlineData("<sprite name=\"ticket\" color=#FF0000FF>2", "2")]
    [InlineData("1 < 2 > 0 <> </> <", "1 < 2 > 0 <> </> <")]
    [InlineData("<color=#12>甲<size=NaN><align=7><sprite>", "<color=#12>甲<size=NaN><align=7><sprite>")]
    [InlineData("<color=<b>甲<size=", "<color=甲<size=")]
    public void BrokenTagsAreShownOrDroppedAndNeverThrow(string markup, string expected) =>
        Assert.Equal(expected, RichText.Strip(markup));

    [Fact]
    public void EscapedTextReadsAsTyped()
    {
        const string typed = "<b><lt></color><br>";
        Assert.Equal(typed, RichText.Strip($"<b>{RichText.Escape(typed)}</b>"));
    }

    /// <summary>
    /// The box has room for two lines of four. The ellipsis takes up one character's width, so a
    /// full line gives up its last character, while text that fits exactly is left alone.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", false, "一二三…")]
    [InlineData("一二三四", false, "一二三四")]
    [InlineData("一二三四五六七八九", true, "一二三四|五六七…")]
    [InlineData("一\n二\n三", true, "一|二…")]
    [InlineData("一\n\n三", true, "一|…")]
    public void WhatDoesNotFitEndsInAnEllipsis(string text, bool wrap, string expected) =>
        Assert.Equal(expected, Read(Arrange(text, Wrapped with { Wrap = wrap, Ellipsis = true }, 4 * Em, 2 * Em)));

    /// <summary>
    /// Five characters fit the width of 80 at 80 / 5 = 16. Ten would have to shrink to 10 to fit as
    /// two lines in a height of 20, but shrinking stops at 14.
    /// </summary>
    [Theory]
    [InlineData("一二", Em)]
    [InlineData("一二三四五", 16)]
    [InlineData("一二三四五六七八九十", 14)]
    public void BestFitShrinksNoFurtherThanNeededOrAllowed(string text, float expected) =>
        Assert.Equal(expected, Arrange(text, Wrapped with { BestFit = true }, 4 * Em, Em).FontSize);

    [Fact]
    public void AnAlignTagMovesOnlyItsOwnLines()
    {
        var layout = Arrange("<align=left>一</align><br>二", Wrapped with { Align = TextAlign.Center }, 5 * Em, Endless);
        Assert.Equal(0, layout.Lines[0].Left);
        // Centred: (100 - 20) / 2 = 40, which is two Em.
        Assert.Equal(2 * Em, layout.Lines[1].Left, tolerance: 0.01f);
    }

    static TextLayout Arrange(string markup, TextFormat format, float width, float height)
    {
        List<TextUnit> units = [];
        MarkupReader.Read(markup, rich: true, units);
        var layout = new TextLayout();
        layout.Arrange(units, format, new(width, height));
        return layout;
    }

    /// <summary>
    /// Spaces at a line's end are trimmed, so the expected text doesn't show those left hanging at
    /// a break.
    /// </summary>
    static string Read(TextLayout layout) => string.Join('|', layout.Lines.ToArray().Select(line =>
        string.Concat(layout.Units[line.Start..line.End].ToArray().Select(placed => placed.Unit.Character)).TrimEnd()));
}
