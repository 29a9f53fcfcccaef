namespace Movra.App;

/// <summary>
/// Tabs that are made from data and may be too many for the screen. For a fixed few, use <c>Ui.Tabs</c>.
/// </summary>
public static class TabLayout
{
    const float Height = 64;
    const float ArrowWidth = Height;

    static readonly AnimationClip Appearing = new() { ["alpha"] = [(0, 0.3f), (0.12f, 1)] };

    public static T Bar<T>(string name, Func<TabSelectorParts, T> create) where T : TabSelector
    {
        var scroll = Ui.ScrollRow("Scroll", gap: 0, padding: Space.XS).Fill();
        var left = Arrow("back", scroll, -1).At(Anchor.Left);
        var right = Arrow("next", scroll, 1).At(Anchor.Right);
        return SkinLayout.Image(name, SkinInfo.Types.Image.Tab_base_turn).Tall(Height).With(scroll, left, right).Node
            .Add(create(new(scroll, left, right, ArrowWidth + Space.S)));
    }

    public static T Item<T>(Func<TabItemParts, T> create, string? icon = null) where T : TabSelectorItem
    {
        var text = Title(Tone.Secondary);
        // The mark covers the tab with a copy in the colour that reads on it.
        var mark = Face(SkinLayout.Image("Selected", SkinInfo.Types.Image.Tab_base), icon, Title(Tone.OnFill)
            .Having(new RichTextReplacer { Template = text })).Fill().Animated(Appearing).Hidden();
        var button =
            Face(new Node("Tab"), icon, text).Tall(Sizes.SmallButton).AtLeast(width: 128).With(mark).Clickable();
        return button.Node.Add(create(new(button, text, text.Skinned(SkinInfo.Types.Color.No_main), mark)));
    }

    static Node Face(Node node, string? icon, Label title) =>
        node.AsRow(Space.S, Insets.Symmetric(Space.L), justify: Align.Center)
            .With(icon is null ? null : Ui.Icon(icon, Sizes.SmallIcon, title.Tone ?? Tone.Ink), title);

    static Label Title(Tone tone)
    {
        var label = Ui.Strong().Toned(tone);
        label.Rich = true;
        return label;
    }

    // An arrow on a cap of the rail's colour, which hides the tab that slides under it rather than write over it.
    // Only the arrow takes hits, so that the wheel turns the tabs wherever it is.
    static Node Arrow(string icon, ScrollView scroll, int direction)
    {
        string name = direction < 0 ? "Earlier" : "Later";
        var button = Ui.RoundButton(name, icon, size: ArrowWidth)
            .OnClick(() => scroll.ScrollBy(direction * scroll.Node.Width / 2));
        var cap = Ui.Surface(name + "Cap", Tone.Page, Radius.Pill).Sized(ArrowWidth + Space.S, Height);
        cap.TakesHits = false;
        return cap.With(button.At(direction < 0 ? Anchor.Left : Anchor.Right)).Node.Hidden();
    }
}
