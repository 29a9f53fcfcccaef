/*
 * Feeds JSON text to PanelTemplate.Read and checks what remains of it: no panel if the root can't
 * be built, otherwise a node tree without the faulty parts. Faults are reported as errors in the
 * log, so the tests compare both the tree and the log. The last test covers DynamicAtlasFont,
 * which keeps the names of the atlases, fonts and textures in use.
 */
using System.Text;
using Movra.App;

namespace Movra.Tests.App.Publisher;

public sealed class PanelTemplateTests : WorldTest
{
    static PanelTemplate? Read(string json) => PanelTemplate.Read("Panel", Encoding.UTF8.GetBytes(json), _ => null);

    /// <summary>
    /// The second case lacks its closing brace. The array and the object without a kind are valid
    /// JSON, so they fail later, on the shape of the root.
    /// </summary>
    [Theory]
    [InlineData("", "is no JSON")]
    [InlineData("{\"kind\": \"dialog\"", "is no JSON")]
    [InlineData("[1, 2]", "at the top is not an object")]
    [InlineData("{\"name\": \"Panel\"}", "at the top has no kind")]
    [InlineData("{\"kind\": \"window\"}", "unknown kind \"window\"")]
    public void APanelWithNoNodeThatBuildsIsNoneAndSaysWhy(string json, string fault)
    {
        Assert.Null(Read(json));
        Assert.Contains(Logged, entry => entry.Kind == LogKind.Error && entry.Message.Contains(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void BadEntriesAreLeftOutAndTheRestIsKept()
    {
        var panel = Read("""
            {
              "kind": "dialog", "name": "Shop/../Panel", "colour": "#fff", "width": "wide", "tone": "Neon",
              "children": [
                { "kind": "title", "text": "充值", "fontSize": -4, "anchor": "middle" },
                { "kind": "marquee", "text": "lost" },
                { "kind": "dialog", "children": [] },
                "a text",
                { "kind": "button", "name": "Close", "text": "确认", "style": "primary", "back": true, "grow": 1,
                  "padding": [8, 8, 8] },
                { "kind": "row", "padding": [24, 8], "children": { "kind": "button" } }
              ]
            }
            """)!;
        // A name with slashes is refused and falls back to the kind with a capital, \"Dialog\";
        // the unusable width and tone become null.
        Assert.Equal(("dialog", "Dialog", null, null), (panel.Root.Kind, panel.Root.Name, panel.Root.Width, panel.Root.Tone));
        // Three of the six children remain: the unknown kind, the nested dialog and the bare text
        // are dropped. The title and the row have no name and get theirs from their kind.
        Assert.Equal(["Title", "Close", "Row"], panel.Root.Children.Select(child => child.Name));
        var (title, close, row) = (panel.Root.Children[0], panel.Root.Children[1], panel.Root.Children[2]);
        Assert.Equal(("充值", null, null), (title.Text, title.FontSize, title.Anchor));
        // Padding with three numbers is refused, but the button keeps its other values.
        Assert.Equal(("primary", true, 1f, null), (close.Style, close.Back, close.Grow, close.Padding));
        // Two padding numbers make symmetric insets. Children given as an object instead of an
        // array count as none, and the row itself stays.
        Assert.Equal((Insets.Symmetric(24, 8), 0), (row.Padding, row.Children.Count));
        // The exact count fails if a fault is reported twice or is no longer reported.
        Assert.Equal(10, Logged.Count(entry => entry.Kind == LogKind.Error));
    }

    [Fact]
    public void NestingStopsAtADepthThatNoPanelNeeds()
    {
        // Puts 24 columns inside one another with a gap in the innermost, which is 25 levels.
        string json = string.Concat(Enumerable.Repeat("{\"kind\": \"column\", \"children\": [", 24))
            + "{\"kind\": \"gap\"}" + string.Concat(Enumerable.Repeat("]}", 24));
        var node = Read(json)!.Root;
        int depth = 0;
        for (; node.Children.Count > 0; node = node.Children[0])
        {
            depth++;
        }
        // The loop counts steps below the root, so 16 means a chain of 17 nodes; what lies deeper
        // is cut off.
        Assert.Equal(16, depth);
        Assert.Contains(Logged, entry => entry.Message.Contains("nests too deep", StringComparison.Ordinal));
    }

    [Fact]
    public void APanelsNotesListEachNameOnceAndHandOutCopies()
    {
        var uses = new DynamicAtlasFont();
        uses.AddAtlas("hall");
        uses.AddAtlas("hall");
        uses.AddFont("round");
        var atlases = uses.GetAtlasList();
        // Changes the returned list only; the next GetAtlasList must still hold just \"hall\".
        atlases.Add("other");
        Assert.Equal(["hall"], uses.GetAtlasList());
        uses.Clear();
        Assert.Empty(uses.GetAtlasList().Concat(uses.GetFontList()).Concat(uses.GetTextureList()));
    }
}
