/*
 * Builds the select, check and execute pages as node trees and attaches to each the component that
 * drives it. StudyLayout.Build calls Execute and Check before Select, because the select page
 * holds both and initializes them when a study is chosen. Labels are captured with As while a tree
 * is being built and then handed to the component, which writes their texts later. StudyRow makes
 * the row used by both the list and the check page, while Consume and UsedItem make the two forms
 * of a study item.
 */
using static Movra.App.ItemInfo.Item;

namespace Movra.App;

/// <summary>The three pages of the study, each filling the room under Zoh.</summary>
static class StudyPages
{
    // Below the speech, clear of the studying animation in the middle.
    const float SubjectTop = 120;

    /// <summary>
    /// StudySelectPage pairs its own list of the same ids with the toggles by position. The two
    /// lists must keep one order, or a toggle would count as another item than the one it pictures.
    /// </summary>
    static readonly ID[] StudyItems = [ID.Study1, ID.Study2, ID.Study3];

    /// <summary>
    /// Builds the page with the saved sync, the sync that the chosen items add, the item toggles
    /// and an empty list, which the page fills itself when it is created.
    /// </summary>
    public static StudySelectPage Select(StudyCheckPage check, StudyExecute execute)
    {
        var consume = StudyItems.Select(Consume).ToArray();
        var list = Ui.ScrollList("Studies", Space.S, Insets.Symmetric(Space.L, Space.S)).Grow();
        // Each sync value is split over two labels by SyncText, so 7250 reads "72" in the large
        // one and ".50" in the small one, followed by the fixed percent sign.
        var panel = Ui.Column("Select", Space.M, new Insets(Top: Space.M)).Fill().With(
            Ui.Row("Sync", Space.S, Insets.Symmetric(Space.L)).With(
                Ui.Icon("heart-solid", Sizes.Icon, Tone.Lilac),
                Ui.Body("同步率").Grow(),
                Ui.Row("Now", 0, align: Align.End).With(
                    Ui.Title().As(out var upper), Ui.Strong().As(out var lower), Ui.Strong("%")),
                Ui.Gap(Space.M),
                Ui.Row("Added", 0, align: Align.End).With(
                    Ui.Strong("+").Toned(Tone.Accent),
                    Ui.Strong().Toned(Tone.Accent).As(out var addUpper),
                    Ui.Strong().Toned(Tone.Accent).As(out var addLower),
                    Ui.Strong("%").Toned(Tone.Accent))),
            Ui.Row("Items", Space.S, Insets.Symmetric(Space.L)).With(consume.Select(item => item.Node.Grow())),
            list);
        // Template is a function rather than a row, because the page calls it once for each study
        // that the player's relation level allows.
        return panel.AsPage(new StudySelectPage
        {
            CheckPage = check,
            ExecutePage = execute,
            StudyTypeParent = list.Content,
            Template = () => StudyRow(tappable: true),
            ConsumeItems = consume,
            SyncUpperText = upper,
            SyncLowerText = lower,
            AddSyncUpperText = addUpper,
            AddSyncLowerText = addLower,
            BackSe = panel.Add(new SoundSe { Tag = SoundInfo.SeTag.MenuCancel }),
        });
    }

    /// <summary>
    /// Builds the page that shows the chosen study again, its possible rewards and the items to be
    /// used, above the button that starts it.
    /// </summary>
    public static StudyCheckPage Check(Node cover)
    {
        // The same row as in the list, but without the tap sound, since here it only informs.
        var row = StudyRow(tappable: false);
        // With range set, a row shows the least and the most that can come, where the result
        // dialogs show an amount and what became of it.
        var rewards = new[]
        {
            StudyLayout.Row("Coin", ItemLayout.Picture(ID.Coin, 40), ItemLayout.NameOf(ID.Coin), range: true),
            StudyLayout.Row("Exp", Ui.Icon("star-solid", 40, Tone.Gold), "羁绊经验", range: true),
            StudyLayout.Row("Ticket", ItemLayout.Picture(ID.Ticket, 40), ItemLayout.NameOf(ID.Ticket), range: true),
        };
        var used = StudyItems.Select(UsedItem).ToArray();
        var panel = Ui.Column("Check", Space.S, Insets.Symmetric(Space.L, Space.M)).Fill().With(
            row,
            Ui.Section("可能获得"),
            Ui.Column("Rewards", Space.S).With(rewards.Select(reward => reward.Node)),
            Ui.Section("将要使用").As(out var usedHeading),
            Ui.Column("Used", Space.S).With(used.Select(item => item.Node)),
            Ui.Spacer(),
            Ui.PrimaryButton("Execute", "开始学习", "study").WithSound().As(out var execute));
        // The heading of the used items is handed over along with their rows, so the page has the
        // whole section in its hands.
        var page = panel.AsPage(new StudyCheckPage
        {
            StudyTypeItem = row,
            RewardItems = rewards,
            ConsumeItems = used,
            FadeAnimator = cover,
            BackSe = panel.Add(new SoundSe { Tag = SoundInfo.SeTag.MenuCancel }),
            UsedHeading = usedHeading,
        });
        // Bound after the page is made, because the handler is a method of the page.
        execute.OnClick(page.OnExecute);
        return page;
    }

    /// <summary>
    /// Builds the page that plays the study. The cover, effects, dialogs, result, music and back
    /// button live outside its panel and are only passed through to the component.
    /// </summary>
    public static StudyExecute Execute(
        CharacterStage zoh, SoundBgm music, Node cover, StudyEffectChecker[] effects,
        StudyLayout.ResultParts[] dialogs, GetItemResult result, Node leave)
    {
        var studying = StudyLayout.Studying(out var animator);
        var line = Ui.Paragraph("", TypeSize.Body).Centered();
        // Keyed by id, so that the page can reach the picture of a given item; the same nodes are
        // placed in the "Used" row below.
        var usedItems = StudyItems.ToDictionary(id => id, id => ItemLayout.Picture(id, 40).Named($"{id}").Node);
        var panel = new Node("Execute").Fill().With(
            studying,
            Ui.Surface("Speech", Tone.Card, Radius.Sheet).Raised().AsColumn(0, Insets.Symmetric(Space.L, Space.M))
                .Wide(600).At(Anchor.Top, y: Space.L).With(line),
            Ui.ListCard("Subject").Wide(600).Tall(Sizes.Row + Space.M).At(Anchor.Top, y: SubjectTop).With(
                Ui.IconTile("study", 52),
                Ui.Column("Words", 0).Grow().With(
                    Ui.Strong().As(out var subject),
                    Ui.Row("Used", Space.XS).With(usedItems.Values)),
                Ui.Column("Chance", 0, align: Align.End).With(
                    Ui.Title().Toned(Tone.Accent).As(out var chance),
                    Ui.Caption("成功率 %"))));
        // Only the dialogs are passed on, without their buttons, which StudyLayout.Build binds to
        // this page once it is returned.
        var page = panel.AsPage(new StudyExecute
        {
            Loader = zoh.Loader,
            VoiceAudio = panel.Add(new AudioSource { Group = Audio.Voice }),
            Line = line,
            Subject = subject,
            ChanceText = chance,
            UsedItems = usedItems,
            FadeAnimator = cover,
            Effects = effects,
            Dialogs = [.. dialogs.Select(dialog => dialog.Dialog)],
            ResultDialog = result,
            StudyingAnim = studying,
            SoundBgm = music,
            Leave = leave,
        });

        // The animation says when the studying is over.
        animator.EventRaised += name =>
        {
            // Events are told apart by name only. Studied comes at the end of the bar, so the
            // length of the clip sets the time of EndStudying.
            if (name == StudyLayout.Studied)
            {
                page.EndStudying();
            }
        };
        return page;
    }

    /// <summary>
    /// Builds one study row with its name, needed sync, lock and chance. The texts start empty and
    /// are written by StudyTypeItem.Initialize.
    /// </summary>
    static StudyTypeItem StudyRow(bool tappable)
    {
        var button = Ui.ListCard("Study").Tall(Sizes.Row + Space.M).With(
                Ui.IconTile("study", 52),
                Ui.Column("Words", 0).Grow().With(
                    Ui.Strong().As(out var name),
                    Ui.Row("Need", 0).With(
                        Ui.Caption("需要同步率 "),
                        Ui.Caption().As(out var upper),
                        Ui.Caption().As(out var lower),
                        Ui.Caption("%"))),
                Ui.Icon("lock", Sizes.Icon, Tone.Secondary).As(out var locked),
                Ui.Column("Chance", 0, align: Align.End).With(
                    Ui.Title().Toned(Tone.Accent).As(out var success),
                    Ui.Caption("成功率 %")))
            .Clickable();
        // Decides about the sound alone; whether the row can be pressed is set by
        // StudyTypeItem.UpdateInfo.
        if (tappable)
        {
            button.WithSound();
        }
        var item = button.Node.Add(new StudyTypeItem
        {
            Input = button,
            NameText = name,
            SyncUpperText = upper,
            SyncLowerText = lower,
            SuccessText = success,
            CantObj = locked.Node,
        });
        // Bound for both kinds of row; StudyTypeItem.OnClick does nothing when the row was given
        // no callback.
        button.OnClick(item.OnClick);
        return item;
    }

    /// <summary>
    /// Builds the toggle of one study item, with the number held and the sync it adds. The item
    /// value is read while the layout is built, so the item database has to be ready by then.
    /// </summary>
    static StudyConsumeItem Consume(ID id)
    {
        // The value is in hundredths of a percent and divided as a whole number: 500 reads +5%,
        // and 550 would read +5% too. The "On" surface marks a chosen item and is faded by the
        // toggle.
        var toggle = Ui.Surface($"{id}", Tone.Card, Radius.ListCard).Outlined(Tone.Divider)
            .AsColumn(0, Insets.Symmetric(Space.S, Space.S), Align.Center).With(
                Ui.Surface("On", Tone.Tint, Radius.ListCard).Outlined(Tone.Action, 3).Fill().As(out var on),
                ItemLayout.Picture(id, 56),
                Ui.Caption(ItemLayout.NameOf(id)),
                Ui.Row("Count", Space.XS).With(Ui.Caption("持有"), Ui.Strong().As(out var count)),
                Ui.Caption($"+{DataBase.Instance.ItemDataBase.GetItemValue(id) / 100}%").Toned(Tone.Accent))
            .Toggleable().WithSound();
        toggle.FadingIn(on.Node);
        return toggle.Node.Add(new StudyConsumeItem { Input = toggle, CountText = count });
    }

    /// <summary>
    /// Builds a row that reads name, Min, arrow, Max from left to right; the attached component
    /// gets the three labels to fill.
    /// </summary>
    static StudyCheckConsumeItem UsedItem(ID id) =>
        Ui.Surface($"{id}", Tone.Page, Radius.ListCard).AsRow(Space.M, Insets.Symmetric(Space.L)).Tall(60).With(
                ItemLayout.Picture(id, 40),
                Ui.Body().Grow().As(out var name),
                Ui.Heading().As(out var min),
                Ui.Icon("arrow-right", Sizes.SmallIcon, Tone.Secondary),
                Ui.Title().Toned(Tone.Accent).As(out var max))
            .Node.Add(new StudyCheckConsumeItem { Name = name, Min = min, Max = max });
}
