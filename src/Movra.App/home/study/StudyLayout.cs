/*
 * Builds the study scene as one tree of nodes and wires its pages, dialogs and buttons together.
 * Build first makes the parts that are shared (stage, music, cover, and a dialog and an effect per
 * outcome), hands them to StudyPages, and then connects what needs both sides, such as the
 * controller and the dialog buttons. ResultDialog and Effect vary their content by
 * StudyExecute.Result. Row also serves the check page, with ranges instead of amounts, and
 * Studying supplies the animation whose event ends the studying.
 */
using static Movra.App.ItemInfo.Item;
using static Movra.App.StudyExecute;

namespace Movra.App;

/// <summary>The scene "Study": Zoh above, and below him the pages that choose, confirm and play a study.</summary>
static class StudyLayout
{
    /// <summary>
    /// Fixed height of the desk strip; the pages grow into what the column has left.
    /// </summary>
    const float StageHeight = 430;
    /// <summary>
    /// The bar is full and Studied is raised at this moment. The keys of the book in Studying are
    /// written out up to 3.2, so they have to change along with it.
    /// </summary>
    const float StudySeconds = 3.2f;
    /// <summary>
    /// The scale settles at 0.6 seconds already; the last alpha key, still at 1, keeps the word
    /// opaque up to this moment.
    /// </summary>
    const float EffectSeconds = 1.4f;

    public static Node Build()
    {
        var root = Canvas.Create(SceneName.Study);
        var zoh = CharacterLayout.Stage(Framing.Bust);
        var music = root.Add(new SoundBgm { Tag = SoundInfo.BgmTag.Cheerful });
        var result = RewardLayout.Result();
        var cover = Ui.Surface("Cover", Tone.Page).Fill().Hidden();
        var dialogs = Enum.GetValues<Result>().Select(ResultDialog).ToArray();
        var effects = Enum.GetValues<Result>().Select(Effect).ToArray();

        var back = Ui.BackButton().WithBackKey();
        // The pages are made from last to first: the select page needs the other two, and the
        // execute page needs the cover, effects and dialogs made above.
        var execute = StudyPages.Execute(zoh, music, cover, effects, dialogs, result, back.Node);
        var check = StudyPages.Check(cover);
        var select = StudyPages.Select(check, execute);
        // Pages stand in the order of PageType, whose values StudySelectPage casts to int for
        // SetPage.
        var controller = root.Add(new StudyPageController
        {
            Pages = [select, check, execute],
            Raycasters = [root],
        });
        // The controller is made from the pages, so they can receive it only now; until then
        // StudySelectPage.Controller is null.
        select.Controller = controller;
        check.Controller = controller;
        foreach (var dialog in dialogs)
        {
            // The execute page was built from these dialogs, so their buttons can be bound to it
            // only afterwards. The outcomes share the same two handlers.
            dialog.Buttons.Take.OnClick(execute.OnEndStudy);
            dialog.Buttons.Video.OnClick(execute.OnAds);
        }

        root.With(
            Ui.Backdrop(),
            Ui.Column("Main").Fill().With(
                Ui.TitleBar(Ui.Title("学习"), back),
                Desk(zoh),
                new Node("Pages").Grow().With(select, check, execute)),
            new Node("Effects").Fill().Untouchable().With(effects.Select(effect => effect.Node)),
            cover,
            new Node("Dialogs").Fill().With(dialogs.Select(dialog => dialog.Dialog.Node)),
            result.Node);
        // The current page is looked up at the press, not at the binding: the check page handles
        // its own way back, and otherwise the select page's OnBack runs.
        back.OnClick(() => (controller.NowPage == check ? (Action)check.OnBack : select.OnBack)());
        return root.Having(new StudyScene { Loader = zoh.Loader, SoundBgm = music });
    }

    static Node Desk(CharacterStage zoh) =>
        new Node("Desk").Tall(StageHeight).Clipped().With(
            Ui.NightSky("Sky", 0).Fill(),
            zoh);

    /// <summary>A dialog of an outcome and the buttons that its study page binds.</summary>
    public sealed record ResultParts(StudyResultDialog Dialog, (Button Take, Button Video) Buttons);

    /// <summary>
    /// Builds the dialog of one outcome: a failure has no reward rows, and only a great success
    /// gets the celebration.
    /// </summary>
    static ResultParts ResultDialog(Result result)
    {
        var (title, remark, take, video) = result switch
        {
            Result.Great => ("大成功！", "学得又快又好，奖励加倍。", "直接领取", "观看视频再加倍"),
            Result.Normal => ("学习成功", "学到的东西变成了奖励。", "直接领取", "观看视频加倍"),
            _ => ("学习失败", "这次没有学会……\n观看视频，也能得到奖励。", "下次再来", "观看视频领取"),
        };
        var blocker = Ui.Blocker("Input");
        // The order coin, exp, ticket is what the ElementAtOrDefault calls below rely on. With the
        // empty list of a failure they give null, and StudyResultDialog.Initialize passes over
        // those rows.
        var rows = result == Result.Fail
            ? []
            : new[] { Row("Coin", ItemLayout.Picture(ID.Coin, 48), ItemLayout.NameOf(ID.Coin)),
                Row("Exp", Ui.Icon("star-solid", 48, Tone.Gold), "羁绊经验"),
                Row("Ticket", ItemLayout.Picture(ID.Ticket, 48), ItemLayout.NameOf(ID.Ticket)) };
        var node = RewardLayout.Dialog($"{result}Dialog", out var animator,
            RewardLayout.Title(title),
            RewardLayout.Remark(remark),
            rows.Length > 0 ? Ui.Column("Rows", Space.S, Insets.Symmetric(Space.L)).With(rows.Select(row => row.Node)) : null,
            RewardLayout.Buttons(
                Ui.SecondaryButton("Take", take).As(out var taking),
                Ui.PrimaryButton("Video", video, "video").As(out var watch)),
            result == Result.Great ? EffectLayout.Celebration().At(Anchor.Top) : null);
        // The path must match the node names that RewardLayout.Dialog gives, since the result of
        // Find is used unchecked.
        node.Find("Root/Card")!.AddChild(blocker.Node);
        var dialog = node.Add(new StudyResultDialog
        {
            Animator = animator,
            CoinUI = rows.ElementAtOrDefault(0),
            ExpUI = rows.ElementAtOrDefault(1),
            TicketUI = rows.ElementAtOrDefault(2),
            Input = blocker,
        });
        // StudyResultDialog.Show lets the blocker take the touches; this releases them when the
        // opening animation reports Shown.
        animator.EventRaised += reached =>
        {
            if (reached == Reveal.Shown)
            {
                dialog.InputEnable();
            }
        };
        return new ResultParts(dialog, (taking, watch));
    }

    /// <param name="range">Shows the least and the most, rather than an amount and what became of it.</param>
    public static StudyCheckRewardItem Row(string name, Image picture, string caption, bool range = false) =>
        RewardLayout.AmountRow(name, picture, caption, out var min, out var between, out var max, range)
            .Node.Add(new StudyCheckRewardItem { MinText = min, Between = between.Node, MaxText = max });

    static StudyEffectChecker Effect(Result result)
    {
        var (text, tone) = result switch
        {
            Result.Great => ("大成功！", Tone.Gold),
            Result.Normal => ("成功", Tone.Action),
            _ => ("失败……", Tone.Secondary),
        };
        // The word overshoots to 1.15 at 0.35 seconds before it settles at 1, and is opaque from
        // 0.2 seconds on.
        var clip = new AnimationClip
        {
            ["scale"] = [(0, 0.4f), (0.35f, 1.15f, Ease.OutBack), (0.6f, 1)],
            ["alpha"] = [(0, 0), (0.2f, 1), (EffectSeconds, 1)],
        };
        // A great success gets rays and a burst of 48, a normal one a burst of 24, and a failure
        // the word alone.
        var node = new Node($"{result}Effect").At(Anchor.Center, y: 60).With(
            result == Result.Great ? EffectLayout.Rays(520) : null,
            Ui.Text(text, TypeSize.Display * 1.4f, tone, bold: true).At(Anchor.Center),
            result == Result.Fail ? null : EffectLayout.Burst(speed: 900, count: result == Result.Great ? 48 : 24));
        node.Animated(AnimatorController.Playing(clip), out var animator);
        return node.Add(new StudyEffectChecker { Animator = animator });
    }

    /// <summary>
    /// Event name shared by the clip that raises it and the handler in StudyPages.Execute that
    /// compares it.
    /// </summary>
    public const string Studied = nameof(Studied);

    /// <summary>A book that rocks, and a bar that fills while Zoh studies; its end raises <see cref="Studied"/>.</summary>
    public static Node Studying(out Animator animator)
    {
        // The keys address nodes by path, so "Bar/Fill" and "Book" must stay equal to the names
        // given in the tree below.
        var clip = new AnimationClip
        {
            ["Bar/Fill:scale-x"] = [(0, 0), (StudySeconds, 1)],
            ["Book:rotation"] = [(0, -6), (0.4f, 6), (0.8f, -6), (1.2f, 6), (1.6f, -6), (2, 6), (2.4f, -6), (2.8f, 6), (3.2f, 0)],
        }.WithEvent(StudySeconds, Studied);
        var node = Ui.Column("Studying", Space.M, align: Align.Center).At(Anchor.Center).With(
            Ui.Icon("book", 120, Tone.Primary).Named("Book"),
            Ui.Heading("学习中……"),
            Ui.Surface("Bar", Tone.Divider, Radius.Pill).Sized(360, 16).With(
                Ui.Surface("Fill", Tone.Action, Radius.Pill).Fill().As(out var fill)));
        // The clip scales the fill from 0 to 1 in width; with the pivot on the left it grows from
        // that edge instead of from its middle.
        fill.Node.Pivot = Anchor.Left;
        return node.Animated(AnimatorController.Playing(clip), out animator);
    }
}
