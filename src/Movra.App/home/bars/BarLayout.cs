namespace Movra.App;

/// <summary>The pull-out bars at the right edge of the home screen.</summary>
public static class BarLayout
{
    public const float Width = 424;
    public const float Height = 88;
    // Below his chin, so that a bar pulled out covers his chest and never his face.
    const float FirstTop = 520;
    const float Pitch = Height + Space.M;

    /// <summary>From top to bottom.</summary>
    public enum Slot
    {
        Alarm,
        Study,
        HighTouch,
        Extention,
    }

    /// <summary>
    /// Builds a bar, named "AlarmBar" and so on, with the tab "Tab". The content forms a row beside the tab: usually
    /// <see cref="Words"/> and a small button. Put the bar into <see cref="HomePlaces.Bars"/>.
    /// </summary>
    public static T Bar<T>(
        HomeParts home, Slot slot, string icon, string caption, Func<BarParts, T> create,
        params IEnumerable<IHasNode?> content) where T : GameBarBase
    {
        var root = new Node($"{slot}Bar").Sized(Width, Height).At(Anchor.TopRight, y: TopOf(slot));
        var panel = Panel(icon, caption, out var picture, out var label, out var effect, content);
        var sound = root.Add(new SoundSe { Tag = SoundInfo.SeTag.MenuSelect });

        return root.With(panel).Add(create(new BarParts(home.UI, panel, picture, label, effect, sound)));
    }

    /// <summary>A bar's look alone, which fills its parent: the tab with its grip, then the content.</summary>
    public static Box Panel(
        string icon, string caption, out Image picture, out Label label, out Node effect,
        params IEnumerable<IHasNode?> content) =>
        Ui.Surface("Panel", Tone.Card, Corners.Left(Radius.SmallPanel)).Raised().Fill()
            .AsRow(Space.S, new Insets(Right: Space.M)).With(
                Ui.Column("Tab", 0, new Insets(Left: Space.M), Align.Center, Align.Center)
                    .Sized(GameBarBase.Offset, Height).Having(new HitArea()).With(
                        Grip(out effect),
                        Ui.Icon(icon, 34).As(out picture),
                        Ui.Text(caption, TypeSize.Caption, Tone.Primary, bold: true).As(out label)))
            .With(content);

    /// <summary>How far below the screen's top edge a bar in the slot begins.</summary>
    public static float TopOf(Slot slot) => FirstTop + (int)slot * Pitch;

    /// <summary>Two lines that take the room between the tab and the button.</summary>
    public static Node Words(Label title, Label remark) =>
        Ui.Column("Words", 0, new Insets(Left: Space.S)).Grow().With(title, remark);

    static Box Grip(out Node effect) =>
        Ui.Surface("Grip", Tone.Divider, Radius.Pill).Sized(4, 32).At(Anchor.Left, 11).With(
            effect = Ui.Surface("Effect", Tone.Action, Radius.Pill).Fill()
                .Animated(new AnimationClip(loops: true) { ["alpha"] = [(0, 0.15f), (1.2f, 1), (2.4f, 0.15f)] }));
}
