/*
 * Checks labels inside a running world: wrapped text enlarges its column, a missing glyph is
 * logged, and redrawing unchanged text allocates nothing.
 */
using SkiaSharp;

namespace Movra.Tests;

public sealed class LabelTests : WorldTest
{
    [Fact]
    public void AColumnMakesRoomForWrappedText()
    {
        var label = new Node("Label").Add(new Label { Text = "一二三", FontSize = 20, LineHeight = 1, Wrap = true });
        var column = Show(new Node("Column").Having(new Stack()).Wide(100).With(label));
        Assert.Equal(20, column.Height);

        // Six characters of 20 need 120, more than the column's 100, so a second line doubles the
        // height.
        label.Text = "一二三四五六";
        Step();
        Assert.Equal(40, column.Height);
    }

    [Fact]
    public void ACharacterThatNoFontHasIsReportedWithoutDrawing()
    {
        var label = Show(new Node("Label").Add(new Label()).Sized(100));
        // The surrogate pair is reported as one code point as soon as the text is set, and the
        // zero-width joiner isn't reported.
        label.Text = "好\U0010FFF0\u200D";
        Assert.Equal("Missing glyph U+10FFF0", Assert.Single(Logged).Message);
        Logged.Clear();
    }

    [Fact]
    public void AnUnchangedLabelAllocatesNothing()
    {
        const string text = "<b>早上好</b>，<color=#ea4681>Zoh</color>";
        var label = Show(new Node("Label").Add(new Label { Rich = true, Text = text }));
        using var surface = SKSurface.Create(new SKImageInfo(90, 160));
        var canvas = surface.Canvas;
        // The first two frames let caches fill and code compile, so that only the steady state is
        // measured.
        Frame();
        Frame();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Frame();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Frame()
        {
            label.Text = text;
            Step();
            World.Draw(canvas, 90, 160);
        }
    }
}
