/*
 * Types into a focused field by simulated keyboard, clipboard, mouse and input method, and checks
 * its text and events. The constructor shows and focuses the field, which is five characters wide
 * and two lines tall. Many tests end by typing "|", which lands at the caret or replaces the
 * selection, so the expected text also shows where the caret was.
 */
namespace Movra.Tests;

public sealed class TextFieldTests : WorldTest
{
    const float Em = 20;

    readonly TextField field = new() { Label = { FontSize = Em, LineHeight = 1 } };

    public TextFieldTests()
    {
        Show(new Node("Field").Having(new HitArea()).Sized(5 * Em, 2 * Em).Having(field));
        field.Focus();
    }

    [Theory]
    [InlineData("一𠮷", "Backspace", "一|")]
    [InlineData("一𠮷二", "Left Left", "一|𠮷二")]
    [InlineData("一二三", "Home Delete Shift+Right", "|三")]
    [InlineData("go to bed", "Control+Backspace", "go to |")]
    [InlineData("一二", "Control+A Control+X Control+V Control+V", "一二一二|")]
    [InlineData("一二三四五六七", "Up", "一二|三四五六七")]
    [InlineData("一二三", "Left Return Up Down End", "一二\n三|")]
    public void KeysMoveAndEditByWholeCharacters(string typed, string keys, string expected)
    {
        field.Multiline = true;
        Type(typed);
        foreach (string[] chord in keys.Split(' ').Select(chord => chord.Split('+')))
        {
            // The last part of a chord is the key and an optional first part its modifier, so
            // "Control+A" presses A with Control held.
            Press(Enum.Parse<Key>(chord[^1]), chord.Length > 1 ? Enum.Parse<KeyModifiers>(chord[0]) : default);
        }
        Type("|");
        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void APasteIsCutToTheLimitAndToOneLine()
    {
        field.Limit = 4;
        World.Host.Window.Clipboard = "a\r\nb𠮷👍🏽";
        Press(Key.V, KeyModifiers.Control);
        // The line break becomes a single space, so "a", the space, "b" and the next character use
        // up the 4, and the emoji is left out whole.
        Assert.Equal("a b𠮷", field.Text);
    }

    // The limit counts what the user sees as characters, and keeps each whole.
    [Theory]
    [InlineData("", "一二三四五六", 5, "一二三四五")]
    [InlineData("", "😀😀😀😀😀😀", 5, "😀😀😀😀😀")]
    [InlineData("", "👍🏽👍🏽👍🏽", 2, "👍🏽👍🏽")]
    [InlineData("", "👨‍👩‍👧👨‍👩‍👧", 1, "👨‍👩‍👧")]
    [InlineData("", "𠀀𠀁𠀂", 2, "𠀀𠀁")]
    [InlineData("", "🇨🇳🇯🇵", 1, "🇨🇳")]
    [InlineData("", "e\u0301e\u0301", 1, "e\u0301")]
    [InlineData("ab", "\u0301c", 2, "a\u0301b")]
    [InlineData("ab", "\u0301", 2, "a\u0301b")]
    public void TheLimitCountsCharactersAndNeverSplitsOne(string standing, string typed, int limit, string kept)
    {
        Type(standing);
        Press(Key.Home);
        // Puts the caret behind the first character. In "ab" a typed accent joins the "a" and adds
        // nothing to the count, so it is accepted even at the limit.
        Press(Key.Right);
        field.Limit = limit;
        Type(typed);
        Assert.Equal(kept, field.Text);
    }

    [Fact]
    public void TheMouseSelectsInAScrolledLine()
    {
        Type("一二三四五六七八");
        // Eight characters in a width of five, scrolled to the end, show from the fourth on.
        // Measured from the field's middle, -1.4 lies nearest the gap after the fourth character
        // and 0.4 the gap after the sixth, so two are selected.
        Drag(field.Node.ToScreen(new(-1.4f * Em, 0)), field.Node.ToScreen(new(0.4f * Em, 0)));
        Type("|");
        Assert.Equal("一二三四|七八", field.Text);
    }

    [Fact]
    public void RewritingInTheChangeEventKeepsCaretAndComposition()
    {
        field.Changed += text => field.Text = text.ToUpperInvariant();
        Type("ac");
        Press(Key.Left);
        Type("b");
        World.Input.Composition("ni", 2);
        // A composition is open, so the key must leave the field's own text alone. Had it deleted
        // the "B", "ni" would show after the "X" below.
        Press(Key.Backspace);
        field.Text = "xyz";
        Assert.Equal(("XYZ", "XYniZ"), (field.Text, field.Label.Text));

        // The committed character takes the place of the composition at the kept caret.
        Type("你");
        Assert.Equal("XY你Z", field.Label.Text);
    }

    [Theory]
    [InlineData(Key.Q, false, false)]
    [InlineData(Key.Return, true, false)]
    [InlineData(Key.Escape, true, true)]
    public void OnlyEscapeGetsPastAFocusedField(Key key, bool endsEdit, bool isSeen)
    {
        bool ended = false;
        field.EditEnded += _ => ended = true;
        Press(key);
        Assert.Equal((endsEdit, isSeen), (ended, Input.WasPressed(key)));
    }

    [Theory]
    [InlineData(false, default(KeyModifiers), "ended submitted")]
    [InlineData(true, default(KeyModifiers), "ended")]
    [InlineData(true, KeyModifiers.Control, "ended submitted")]
    public void ReturnSubmitsAfterTheEditHasEnded(bool multiline, KeyModifiers modifiers, string heard)
    {
        field.Multiline = multiline;
        List<string> events = [];
        field.EditEnded += _ => events.Add("ended");
        field.Submitted += () => events.Add("submitted");
        Press(Key.Return, modifiers);
        // Ends the edit that a plain Return leaves open in a multiline field, where it only breaks
        // the line. That case therefore hears "ended" without "submitted".
        Press(Key.Escape);
        Assert.Equal(heard, string.Join(' ', events.Distinct()));
    }

    void Type(string text)
    {
        World.Input.Text(text);
        Step();
    }
}
