namespace Movra.App;

/// <summary>The regions of the home screen. A feature puts its nodes under one of them.</summary>
public sealed class HomePlaces
{
    const float Top = Sizes.Header + Space.M;
    const float UnderToggle = Top + Sizes.RoundButton + Space.M;
    const float FooterHeight = 96;
    const float PurseDrop = (Sizes.RoundButton - 48) / 2;

    /// <summary>Below the lowest that Zoh's waving hand comes.</summary>
    public const float ReactionTop = 712;

    public Node Background { get; } = Layer("Background");

    public Node Zoh { get; } = Layer("Stage");

    /// <summary>What takes touches on Zoh, and the effects that lie on him.</summary>
    public Node Touch { get; } = Layer("Character");

    public Node Clock { get; } = Ui.Column("Clock", Space.S, align: Align.Start).At(Anchor.TopLeft, Space.L, Top);

    /// <summary>The badges under the clock, one below the other.</summary>
    public Node Notifications { get; } = Ui.Column("Notifications", Space.S, align: Align.Start);

    /// <summary>The button that hides the controls.</summary>
    public Node Toggle { get; } = Ui.Row("Toggle").At(Anchor.TopRight, Space.L, Top);

    /// <summary>The coins and tickets, beside the button that hides the controls.</summary>
    public Node Purse { get; } = Ui.Row("Purse").At(Anchor.TopRight, Space.L + Sizes.RoundButton + Space.M, Top + PurseDrop);

    /// <summary>For the share button, which shows only while the controls are hidden.</summary>
    public Node Share { get; } = Ui.Row("Share").At(Anchor.TopRight, Space.L, UnderToggle).Hidden();

    public Node Sync { get; } = new Node("Sync").Sized(128).At(Anchor.TopRight, Space.L, UnderToggle);

    /// <summary>
    /// The upright reaction gauge. The bars beside it reach out of it to the right. It stands below the band where Zoh
    /// waves, whose hand reaches out past the screen's left edge.
    /// </summary>
    public Node Reaction { get; } = new Node("Reaction").Sized(72, 320).At(Anchor.TopLeft, Space.L, ReactionTop);

    /// <summary>The pull-out bars, which <see cref="BarLayout"/> places.</summary>
    public Node Bars { get; } = Layer("Bars");

    public Node Concierge { get; } = new Node("Concierge").Sized(FooterHeight).At(Anchor.BottomRight, Space.L, Space.L);

    /// <summary>For controls that show while Zoh sleeps or rings. They place and hide themselves.</summary>
    public Node Controls { get; } = Layer("Controls");

    public Node Menu { get; } = Layer("Menu");

    /// <summary>The relation gauge, which slides up into the footer and stays clear of the open menu.</summary>
    public Node Relation { get; } = new Node("Relation").Sized(560, FooterHeight).At(Anchor.BottomLeft, Space.L, Space.L);

    public Node Talk { get; } = Layer("Speech");

    /// <summary>Particles and floating gains. It takes no touches.</summary>
    public Node Effects { get; } = Layer("Effects").Untouchable();

    /// <summary>The scene's own dialogs and the ending, over the header too.</summary>
    public Node Dialogs { get; } = Canvas.Create("Dialogs", CanvasOrder.SceneDialog);

    public IEnumerable<Node> BackToFront =>
    [
        Background, Zoh, Touch, Clock, Toggle, Purse, Share, Sync, Reaction, Bars, Concierge, Controls, Menu, Relation, Talk,
        Effects, Dialogs,
    ];

    static Node Layer(string name) => new Node(name).Fill();
}
