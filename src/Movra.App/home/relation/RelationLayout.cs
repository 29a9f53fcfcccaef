/*
 * Builds three node trees and returns the component that drives each: the gauge with its medal,
 * the presents dialog and the level-up banner. The builders collect labels, rings and nodes
 * through out variables while nesting them, then pass them to the component's required properties.
 * Gage and Banner share Medal for the level number, and Presents takes its frame, shelves and
 * buttons from RewardLayout. Only the static clip is kept between calls, so each call yields a new
 * tree.
 */
using static Movra.App.ItemInfo.Item;

namespace Movra.App;

/// <summary>The relation gauge in the footer, the dialog with a level's presents, and the level-up banner.</summary>
static class RelationLayout
{
    const float MedalSize = 96;

    // The loading screen is still fading when the banner starts.
    static readonly AnimationClip Fanfare = new AnimationClip
    {
        ["alpha"] = [(0.4f, 0), (0.6f, 1), (3.8f, 1), (4.3f, 0)],
        ["Light:scale"] = [(0.7f, 0), (1.3f, 1, Ease.OutCubic)],
        ["Medal:scale"] = [(0.4f, 2.4f), (0.75f, 0.92f, Ease.InCubic), (1, 1)],
        ["Ribbon:scale-x"] = [(0.7f, 0), (1.1f, 1, Ease.OutBack)],
        ["Ribbon/Words:alpha"] = [(1, 0), (1.4f, 1)],
    }.WithEvent(0.75f, LevelUpBanner.Landed).WithEvent(4.3f, LevelUpBanner.Gone);

    /// <summary>
    /// The pill and the medal are siblings, and the FadingSlide sits on the pill alone, so the bar
    /// moves while the medal and its ring stay put. The pill's left inset of MedalSize + Space.S
    /// keeps the words and the bar clear of the medal.
    /// </summary>
    public static RelationGage Gage()
    {
        var bar = Ui.Gauge("Exp", Tone.Gold, height: 16);
        // A child of the gauge's inner bar, not of the gauge itself, since it has to follow the
        // fill.
        var tip = bar.Bar.Node.AddChild(new Node("Tip").At(Anchor.Right));
        var pill = Ui.Surface("RelationGage", Tone.Card, Radius.Pill).Raised().Fill(new Insets(Space.S, 6, 0, 6))
            .AsColumn(6, new Insets(Left: MedalSize + Space.S, Right: 36, Bottom: Space.XS), justify: Align.Center).With(
                Ui.Row("Words", Space.S).With(
                    Ui.Text("羁绊", TypeSize.Caption, bold: true),
                    Ui.Caption().Grow().As(out var title),
                    Ui.Caption().As(out var amount)),
                bar);
        var ring = Ui.Ring("Ring", 0, Tone.Gold).Fill(5);
        ring.Thickness = 6;
        // The picture is 96 - 26 = 70 across, which leaves a margin of 13 on each side for the
        // ring, inset by 5 and 6 thick. Changing one of these numbers means checking the others.
        var medal = Ui.Surface("Level", Tone.Card, Radius.Pill).Raised().Sized(MedalSize).At(Anchor.Left)
            .With(ring, Medal(MedalSize - 26, out var level));

        return new Node("RelationPanel").Fill().With(pill, medal).Add(new RelationGage
        {
            Level = level,
            Title = title,
            Amount = amount,
            Ring = ring,
            Bar = bar,
            Tip = tip,
            Slide = pill.Node.Add(new FadingSlide
            {
                Axis = -Vector2.UnitX,
                ShownAt = RelationManager.EnablePosX,
                HiddenAt = RelationManager.DisablePosX,
                StartsHidden = true,
            }),
        });
    }

    public static RewardDialog Presents()
    {
        // Tiles are made for the ids in ItemLayout.Rewards and then placed by id, so an id named
        // on a shelf has to be in that list, or the lookup throws.
        var tiles = ItemLayout.Rewards.ToDictionary(id => id, ItemLayout.Tile);
        var root = RewardLayout.Dialog("PresentDialog", out var animator,
            RewardLayout.Title("羁绊礼物"),
            RewardLayout.Remark("羁绊已满，Zoh 为你准备了礼物。"),
            RewardLayout.Shelf("Currencies", tiles[ID.Coin], tiles[ID.Ticket]).As(out var currencies),
            Separator().As(out var separator1),
            RewardLayout.Shelf("StudyItems", tiles[ID.Study1], tiles[ID.Study2], tiles[ID.Study3]).As(out var items),
            Separator().As(out var separator2),
            Letter().As(out var letter),
            RewardLayout.Buttons(Ui.PrimaryButton("Accept", "收下").WithSound().WithBackKey().As(out var accept)),
            EffectLayout.Celebration().At(Anchor.Top));

        var dialog = root.Add(new RewardDialog
        {
            Animator = animator,
            Tiles = tiles,
            Currencies = currencies,
            StudyItems = items,
            Letter = letter,
            Separator1 = separator1,
            Separator2 = separator2,
        });
        // Wired last because the handler belongs to the component, which needs the finished nodes
        // first.
        accept.OnClick(dialog.OnButton);
        return dialog;
    }

    /// <summary>
    /// The node names are the paths that Fanfare animates: Light, Medal, Ribbon and Ribbon/Words,
    /// so a renamed or regrouped node has to be matched in the clip. The clip raises Landed at 0.75
    /// s, when the medal has shrunk from 2.4 to 0.92 of its size, and Gone at 4.3 s, when alpha
    /// reaches 0.
    /// </summary>
    public static LevelUpBanner Banner() =>
        new Node("LevelUp").At(Anchor.Center, y: -110).Hidden().With(
                new Node("Light").With(EffectLayout.Rays(520)),
                Ui.Surface("Ribbon", Tone.Card, Radius.Pill).Outlined(Tone.Gold, 3).Raised().Sized(440, 76)
                    .At(Anchor.Center, y: -112).With(
                        Ui.Row("Words", Space.M).At(Anchor.Center).With(
                            Ui.Sparkle(),
                            Ui.Text("羁绊升级", tone: Tone.Secondary),
                            Ui.Heading().As(out var title),
                            Ui.Sparkle())),
                Medal(168, out var level),
                EffectLayout.Burst(speed: 1000, count: 48).As(out var burst))
            .Animated(AnimatorController.Playing(Fanfare), out var animator)
            .Add(new LevelUpBanner { Animator = animator, Level = level, Title = title, Burst = burst });

    /// <summary>
    /// Type sizes and offsets scale with size: at 168 the number is set at 168 * 0.43 = 72.24, at
    /// 70 it is 30.1. The number starts empty and is handed out for the owning component to fill.
    /// </summary>
    static Node Medal(float size, out Label level) =>
        SkinLayout.Image("Medal", SkinInfo.Types.Image.Exp_Badge_up).Sized(size).At(Anchor.Center).With(
            Ui.Text("Lv", size * 0.21f, Tone.Gold, bold: true).At(Anchor.Center, y: size * 0.23f),
            level = Ui.Text("", size * 0.43f, Tone.OnFill, bold: true).At(Anchor.Center, y: size * -0.09f));

    static Node Separator() => Ui.Row("Separator", Space.M, Insets.Symmetric(96))
        .With(Ui.Divider().Grow(), Ui.Sparkle(16), Ui.Divider().Grow());

    static Node Letter() => Ui.Row("Letter", Space.M, justify: Align.Center).With(
        Ui.Picture("items/letter").Sized(88),
        Ui.Column("Words").With(Ui.Strong("来自Zoh的重要的信"), Ui.Caption("已经收进相册里了")));
}
