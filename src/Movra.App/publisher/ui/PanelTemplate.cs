/*
 * Reads a panel's JSON into a tree of immutable entries that PanelBuilder later turns into nodes.
 * Read parses the bytes and hands the top element to a Reader, whose Node method checks kind and
 * name, then folds the properties one by one into the entry. The "children" property leads back
 * into Node one level deeper, so the tree is read by recursion with a depth limit. A refused node
 * returns null and is dropped by its parent; a refused property keeps the entry's earlier value.
 * Only a refused top node or malformed JSON makes Read return null.
 */
using System.Text.Json;

namespace Movra.App;

/// <summary>
/// A panel as a UI bundle describes it: a JSON tree of nodes, each with a <c>kind</c>, a <c>name</c> and what that
/// kind reads (see docs/publisher.md). The bundle comes from the update server, so nothing in it can throw: an
/// entry that is unknown or of the wrong type is logged and left out, and the rest of the panel still builds.
/// </summary>
public sealed class PanelTemplate
{
    /// <summary>The kinds of node, each made by <see cref="PanelBuilder"/> with the UI kit's builders.</summary>
    public static readonly string[] Kinds =
        ["dialog", "column", "row", "box", "title", "text", "caption", "picture", "button", "gap"];

    /// <summary>
    /// Matched with exact case. PanelBuilder treats anything but "secondary" as primary, so a new
    /// style needs a branch there too.
    /// </summary>
    static readonly string[] Styles = ["primary", "secondary"];
    /// <summary>
    /// PanelBuilder.AlignOf knows these same words; one added only here would pass the reader and
    /// then fall back to the builder's default.
    /// </summary>
    static readonly string[] Alignments = ["start", "center", "end", "stretch"];
    /// <summary>
    /// The top node has depth 0. A node at depth 16 is still read but its children are not, which
    /// bounds the recursion at 17 levels.
    /// </summary>
    const int DeepestNesting = 16;

    /// <summary>One node of the tree. Numbers are canvas units of 720 × 1280.</summary>
    public sealed record Entry(string Kind, string Name)
    {
        /// <summary>
        /// Here and below, null means the JSON gave no usable value, which leaves the default to
        /// PanelBuilder.
        /// </summary>
        public string? Text { get; init; }
        public float? FontSize { get; init; }
        public Tone? Tone { get; init; }
        public string? Sprite { get; init; }
        /// <summary>
        /// A picture without a height takes its width for both sides, so width 100 alone gives 100
        /// × 100. A gap reads its height first, then its width.
        /// </summary>
        public float? Width { get; init; }
        public float? Height { get; init; }
        public float? Radius { get; init; }
        public float? Gap { get; init; }
        public Insets? Padding { get; init; }
        /// <summary>
        /// When set, it wins over Align in placing the node, and only then are X and Y used.
        /// </summary>
        public string? Anchor { get; init; }
        public float X { get; init; }
        public float Y { get; init; }
        /// <summary>
        /// For title, text and caption this aligns the text; for a row or column it aligns both the
        /// children and the node itself.
        /// </summary>
        public string? Align { get; init; }
        public string? Style { get; init; }
        public float Grow { get; init; }
        /// <summary>
        /// Read for buttons only; the first one built with it set keeps the back key.
        /// </summary>
        public bool Back { get; init; }

        /// <summary>The atlases, fonts and textures that the node tells the scripts it uses.</summary>
        public IReadOnlyList<string> Atlases { get; init; } = [];

        public IReadOnlyList<string> Fonts { get; init; } = [];

        public IReadOnlyList<string> Textures { get; init; } = [];
        /// <summary>
        /// PanelBuilder uses these for dialog, column, row and box, and ignores them for other
        /// kinds.
        /// </summary>
        public IReadOnlyList<Entry> Children { get; init; } = [];
    }

    public required string Name { get; init; }

    public required Entry Root { get; init; }

    /// <summary>Where the panel's pictures come from: its bundle's atlas.</summary>
    public required Func<string, Sprite?> Sprites { get; init; }

    /// <summary>The name by which the scripts load that atlas, such as "hall_zoh/recharge".</summary>
    public string Atlas { get; init; } = "";

    /// <summary>The panel in <paramref name="json"/>, or null, logged, when it holds no node at all.</summary>
    public static PanelTemplate? Read(string name, ReadOnlySpan<byte> json, Func<string, Sprite?> sprites, string atlas = "")
    {
        try
        {
            // The parser needs memory it can hold, hence the copy of the span. The document may be
            // disposed on return because entries keep strings and numbers, not JSON elements.
            using var document = JsonDocument.Parse(json.ToArray());
            var reader = new Reader(name);
            if (reader.Node(document.RootElement, "", 0) is not { } root)
            {
                Log.Error($"The panel {name} has no node that can be built.");
                return null;
            }
            return new PanelTemplate { Name = name, Root = root, Sprites = sprites, Atlas = atlas };
        }
        catch (JsonException failure)
        {
            Log.Error($"The panel {name} is no JSON: {failure.Message}");
            return null;
        }
    }

    // Reads one panel; every complaint names the node's place in the tree.
    sealed class Reader(string panel)
    {
        /// <summary>
        /// The path is the parent's place plus an index, empty at the top. Null tells the caller to
        /// leave the node out.
        /// </summary>
        public Entry? Node(JsonElement element, string path, int depth)
        {
            if (element.ValueKind != JsonValueKind.Object)
            {
                return Skip(path, "is not an object");
            }
            string kind = element.TryGetProperty("kind", out var kindValue) && kindValue.ValueKind == JsonValueKind.String
                ? kindValue.GetString()!
                : "";
            if (!Kinds.Contains(kind))
            {
                return Skip(path, kind == "" ? "has no kind" : $"has the unknown kind \"{kind}\"");
            }
            // Build looks for the dialog's TemplatePanel on the top node alone when it hands over
            // the back key.
            if (kind == "dialog" && depth > 0)
            {
                return Skip(path, "is a dialog, which only the top of a panel can be,");
            }
            // A name that is missing, empty, not a string or has a slash is replaced by the
            // capitalised kind, so "button" gives "Button". The slash is kept for separating the
            // places in messages.
            string name = element.TryGetProperty("name", out var nameValue) && nameValue.ValueKind == JsonValueKind.String
                && nameValue.GetString() is { Length: > 0 } given && !given.Contains('/')
                ? given
                : char.ToUpperInvariant(kind[0]) + kind[1..];
            // Under a top node "Shop", the first child has the path "Shop[0]" and, if named
            // "Title", the place "Shop[0]/Title".
            string here = path == "" ? name : path + "/" + name;
            var entry = new Entry(kind, name);
            // Each step returns a changed copy, so a repeated property overrides the earlier one
            // if its value is good, and otherwise leaves it.
            foreach (var property in element.EnumerateObject())
            {
                entry = Property(entry, property, here, depth);
            }
            return entry;
        }

        Entry Property(Entry entry, JsonProperty property, string here, int depth)
        {
            var value = property.Value;
            // The guards test the value as well as the name, so a known name with a bad value
            // falls through to the same complaint as an unknown name.
            switch (property.Name)
            {
                // Node has read both already; without this case they would be reported as unknown.
                case "kind" or "name": return entry;
                case "text" when value.ValueKind == JsonValueKind.String: return entry with { Text = value.GetString() };
                case "fontSize" when Positive(value) is { } size: return entry with { FontSize = size };
                // TryParse also accepts numbers written as text, so IsDefined is needed to refuse
                // one that matches no tone.
                case "tone" when value.ValueKind == JsonValueKind.String
                    && Enum.TryParse<Tone>(value.GetString(), ignoreCase: false, out var tone)
                    && Enum.IsDefined(tone):
                    return entry with { Tone = tone };
                case "sprite" when value.ValueKind == JsonValueKind.String: return entry with { Sprite = value.GetString() };
                case "width" when Positive(value) is { } width: return entry with { Width = width };
                case "height" when Positive(value) is { } height: return entry with { Height = height };
                case "radius" when Positive(value) is { } radius: return entry with { Radius = radius };
                case "gap" when Positive(value) is { } gap: return entry with { Gap = gap };
                case "padding" when Padding(value) is { } padding: return entry with { Padding = padding };
                // Checking the name here means PanelBuilder's own lookup of it finds a point.
                case "anchor" when value.ValueKind == JsonValueKind.String && AnchorOf(value.GetString()!) is not null:
                    return entry with { Anchor = value.GetString() };
                case "x" when Number(value) is { } x: return entry with { X = x };
                case "y" when Number(value) is { } y: return entry with { Y = y };
                case "align" when value.ValueKind == JsonValueKind.String && Alignments.Contains(value.GetString()):
                    return entry with { Align = value.GetString() };
                case "style" when value.ValueKind == JsonValueKind.String && Styles.Contains(value.GetString()):
                    return entry with { Style = value.GetString() };
                case "grow" when Positive(value) is { } grow: return entry with { Grow = grow };
                case "back" when value.ValueKind is JsonValueKind.True or JsonValueKind.False:
                    return entry with { Back = value.GetBoolean() };
                case "atlases" when Texts(value) is { } atlases: return entry with { Atlases = atlases };
                case "fonts" when Texts(value) is { } fonts: return entry with { Fonts = fonts };
                case "textures" when Texts(value) is { } textures: return entry with { Textures = textures };
                case "children" when value.ValueKind == JsonValueKind.Array:
                    if (depth >= DeepestNesting)
                    {
                        Log.Error($"The panel {panel}: {here} nests too deep; its children are left out.");
                        return entry;
                    }
                    // The index counts the JSON array's elements before refused ones are removed,
                    // so messages point at the right element even after a skip.
                    return entry with
                    {
                        Children = [.. value.EnumerateArray().Select((child, index) => Node(child, $"{here}[{index}]", depth + 1)).OfType<Entry>()],
                    };
                default:
                    Log.Error($"The panel {panel}: {here} has an unknown or bad \"{property.Name}\", which is left out.");
                    return entry;
            }
        }

        Entry? Skip(string path, string fault)
        {
            Log.Error($"The panel {panel}: the node {(path == "" ? "at the top" : path)} {fault} and is left out.");
            return null;
        }

        /// <summary>
        /// The kind is tested first because TryGetSingle throws on a value that is no number. A
        /// number too large for a float can come out as infinity, which IsFinite refuses. Negative
        /// values pass, as X and Y need.
        /// </summary>
        static float? Number(JsonElement value) =>
            value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out float number) && float.IsFinite(number)
                ? number
                : null;

        /// <summary>
        /// One element that is not a string refuses the whole list; an empty array gives an empty
        /// list.
        /// </summary>
        static string[]? Texts(JsonElement value) =>
            value.ValueKind == JsonValueKind.Array && value.EnumerateArray().All(text => text.ValueKind == JsonValueKind.String)
                ? [.. value.EnumerateArray().Select(text => text.GetString()!)]
                : null;

        /// <summary>
        /// Zero counts as valid: 0 and 10000 pass, while -1 and 10001 give null and are reported by
        /// Property.
        /// </summary>
        static float? Positive(JsonElement value) => Number(value) is { } number and >= 0 and <= 10_000 ? number : null;

        // One number for all four sides, two for the sides and the top and bottom, or four from the left round.
        static Insets? Padding(JsonElement value)
        {
            if (Positive(value) is { } all)
            {
                return all;
            }
            if (value.ValueKind != JsonValueKind.Array)
            {
                return null;
            }
            // One bad side refuses the whole padding, so [8, -1] gives null rather than a partial
            // inset.
            float?[] sides = [.. value.EnumerateArray().Select(Positive)];
            if (sides.Any(side => side is null))
            {
                return null;
            }
            // [16, 8] gives 16 at the sides and 8 at top and bottom. Arrays of other lengths are
            // refused, even [8], though a bare 8 is accepted.
            return sides.Length switch
            {
                2 => Insets.Symmetric(sides[0]!.Value, sides[1]!.Value),
                4 => new Insets(sides[0]!.Value, sides[1]!.Value, sides[2]!.Value, sides[3]!.Value),
                _ => null,
            };
        }
    }

    /// <summary>The point of a rectangle that an anchor's name gives, such as "center" or "topRight".</summary>
    public static Vector2? AnchorOf(string name) => name switch
    {
        "topLeft" => Movra.Engine.Anchor.TopLeft,
        "top" => Movra.Engine.Anchor.Top,
        "topRight" => Movra.Engine.Anchor.TopRight,
        "left" => Movra.Engine.Anchor.Left,
        "center" => Movra.Engine.Anchor.Center,
        "right" => Movra.Engine.Anchor.Right,
        "bottomLeft" => Movra.Engine.Anchor.BottomLeft,
        "bottom" => Movra.Engine.Anchor.Bottom,
        "bottomRight" => Movra.Engine.Anchor.BottomRight,
        _ => null,
    };
}
