namespace Movra.Engine;

public static partial class Ui
{
    const float SwitchWidth = 80;
    const float SwitchHeight = 44;
    const float MarkSize = 40;
    const float TabsHeight = 64;

    public static Toggle Switch(string name)
    {
        const float travel = SwitchWidth - SwitchHeight;
        var fill = Surface("On", Tone.Action, Radius.Pill).Lit().Fill();
        var knob = Surface("Knob", Tone.OnFill, Radius.Pill).Raised()
            .Sized(SwitchHeight - 2 * Space.XS).At(Anchor.Left, Space.XS);
        return Surface(name, Tone.Outline, Radius.Pill).Sized(SwitchWidth, SwitchHeight).With(fill, knob)
            .Toggleable().FadingIn(fill).Showing(on => knob.Node.Shift = new(travel * on, 0));
    }

    /// <summary>A box with a tick, and a text beside it that can be clicked too.</summary>
    public static Toggle CheckBox(string name, string text = "") =>
        Row(name, Space.M).AtLeast(height: Sizes.SmallButton)
            .With(Mark(Radius.Tile - 2, out var tick), text == "" ? null : Body(text))
            .Toggleable().FadingIn(tick);

    /// <summary>One row of a list to choose from, with a round tick at its end.</summary>
    public static Toggle ChoiceRow(string name, string text, ToggleGroup? group = null, string? icon = null) =>
        SettingRow(text, Mark(Radius.Pill, out var tick), icon).Named(name)
            .Toggleable(group, Feedback.Highlight).FadingIn(tick);

    /// <summary>
    /// A pill that fills when on, such as a weekday or a category. With one character it is a circle.
    /// </summary>
    public static Toggle ChoiceChip(string name, string text, ToggleGroup? group = null, string? icon = null) =>
        ChoicePill(name, round: text.Length == 1 && icon is null, group).Captioned(text, icon);

    /// <summary>
    /// The pill of <see cref="ChoiceChip"/> without its caption, for a screen that lays out what shows on and off.
    /// </summary>
    public static Toggle ChoicePill(string name, bool round, ToggleGroup? group = null)
    {
        var fill = Surface("On", Tone.Primary, Radius.Pill).Lit().Fill();
        return Surface(name, Tone.Page, Radius.Pill)
            .AsRow(Space.S, Insets.Symmetric(round ? 0 : Space.L), justify: Align.Center)
            .Tall(Sizes.RoundButton).AtLeast(width: Sizes.RoundButton).With(fill)
            .Toggleable(group).FadingIn(fill);
    }

    /// <summary>Equally wide tabs on a rail. The tab nodes are named "Tab0", "Tab1" and so on.</summary>
    public static Tabs Tabs(string name, params IEnumerable<string> texts) =>
        Tabs(name, texts.Select(text => (text, (string?)null)));

    /// <inheritdoc cref="Tabs(string, IEnumerable{string})"/>
    public static Tabs Tabs(string name, params IEnumerable<(string Text, string? Icon)> tabs) =>
        Tabs(name, tabs, inked: false);

    /// <summary>
    /// Tabs whose captions their owner colours, as a skin does: the marker is a raised card, on which any ink reads.
    /// </summary>
    public static Tabs InkedTabs(string name, params IEnumerable<(string Text, string? Icon)> tabs) =>
        Tabs(name, tabs, inked: true);

    static Tabs Tabs(string name, IEnumerable<(string Text, string? Icon)> tabs, bool inked)
    {
        var marker = inked
            ? Surface("Marker", Tone.Card, Radius.Pill).Raised().Fill()
            : Surface("Marker", Tone.Primary, Radius.Pill).Lit().Fill();
        Toggle[] toggles = [.. tabs.Select((tab, index) =>
            Row($"Tab{index}", Space.S, justify: Align.Center).Grow().Toggleable().Captioned(tab.Text, tab.Icon, inked))];
        var rail = Surface(name, Tone.Page, Radius.Pill).Outlined(Tone.Divider, Hairline)
            .AsRow(padding: Space.XS, align: Align.Stretch).Tall(TabsHeight)
            .With(new Node("Groove").Fill(Space.XS).With(marker)).With(toggles);
        return rail.Node.Add(new Tabs { Toggles = toggles, Marker = marker });
    }

    /// <summary>Shows a node of the toggle as far as the toggle is on.</summary>
    public static Toggle FadingIn(this Toggle toggle, Node mark) => toggle.Showing(on => mark.Alpha = on);

    /// <summary>Subscribes without leaving the expression that lays the toggle out.</summary>
    public static Toggle OnChange(this Toggle toggle, Action<bool> action)
    {
        toggle.Changed += action;
        return toggle;
    }

    static Toggle Captioned(this Toggle toggle, string text, string? icon, bool inked = false)
    {
        var picture = icon is null ? null : Icon(icon, Sizes.SmallIcon);
        var label = Strong(text);
        if (inked)
        {
            return toggle.With(picture, label);
        }
        return toggle.With(picture, label).Showing(on =>
        {
            label.Tone = on > 0.5f ? Tone.OnFill : Tone.Secondary;
            picture?.Tone = label.Tone;
        });
    }

    static Box Mark(float radius, out Node tick) =>
        Surface("Mark", Tone.Card, radius).Outlined(Tone.Disabled).Sized(MarkSize).With(
            tick = Surface("On", Tone.Action, radius).Lit().Fill().With(Icon("check", Sizes.SmallIcon, Tone.OnFill)));
}
