/*
 * Builds the Diet scene's node tree and wires its parts together. Zoh, his touch area and the talk
 * come first, then the weight entry and the four pages, which share one DietPageController. The
 * main page's buttons call its own handlers, while a stored weight raises events on the entry that
 * refresh the page and reach DietTalk. The tutorial is made after the pages and DietTalk after the
 * tutorial, since each takes the earlier parts. The DietScene on the root receives the parts that
 * it starts once loading ends.
 */
namespace Movra.App;

/// <summary>The scene "Diet": Zoh above the main page, and the pages, boxes and dialogs that it leads to.</summary>
static class DietLayout
{
    const float StageHeight = 660;
    // On the top edge of the figures' card: a gap between them would show a strip of Zoh's waist.
    const float TalkBottom = 467;

    public static Node Build()
    {
        var root = Canvas.Create(SceneName.Diet);
        var zoh = CharacterLayout.Stage(Framing.ToWaist);
        var touch = CharacterLayout.Touch(zoh);
        var stage = new Node("Stage").Tall(StageHeight).DockTop(Sizes.Header + Sizes.TitleBar / 2).With(zoh, touch);
        // Above the figures, so that they stay in sight while he speaks of them; his answers lie over them, since above
        // the window they would cover his face.
        var talk = TalkLayout.Build(zoh, bottom: TalkBottom, answersBottom: TalkLayout.UsualBottom);

        var tapEffect = TouchEffects.Gestures()[0];
        var changeEffects = new[] { TouchEffects.Gestures()[1], TouchEffects.Gestures()[0] };
        var effects = new Node("Effects").Fill().Untouchable().With([tapEffect, .. changeEffects]);

        // The controller is given this list while it is still empty, because the pages need the
        // controller when they are built; they are added further down.
        var pageList = new List<Page>();
        var pagesNode = new Node("Pages").Fill();
        var controller = pagesNode.Add(new DietPageController { Pages = pageList, Raycasters = [pagesNode] });

        var entry = WeightEntryLayout.Build(changeEffects, out var boxes);
        var main = DietMainLayout.Page(out var controls, out var texts, out var groups);
        var recordMask = Ui.Blocker("RecordMask");
        main.With(recordMask);
        var mainPage = main.AsPage(new DietMainPage
        {
            PageController = controller,
            TalkManager = talk,
            WeightRecord = entry,
            DateText = texts.Date,
            WeekText = texts.Week,
            WeightText = texts.Weight,
            BmiText = texts.Bmi,
            BmiColor = texts.BmiColor,
            GoalLabel = texts.GoalLabel,
            GoalText = texts.Goal,
            GoalColors = texts.GoalColors,
            ChangeText = texts.Change,
            Badge = texts.Badge,
            Share = texts.Share,
            RecordMask = recordMask.Node,
        });
        controls.Back.OnClick(mainPage.OnBack);
        controls.Help.OnClick(mainPage.OnHelpButton);
        controls.Settings.OnClick(mainPage.OnConfiguration);
        controls.Graph.OnClick(mainPage.OnGraph);
        controls.Record.OnClick(mainPage.OnRecordButton);
        // The entry raises Recorded before TodayRecorded or PastRecorded, so the main page shows
        // the new weight before DietTalk is called.
        entry.Recorded += mainPage.WeightInfoUpdate;
        // The entry pairs its change effects with these anchors by position: the first plays over
        // the weight, the second over the BMI.
        entry.EffectAnchors = [texts.Weight.Node, texts.Bmi.Node];

        var settings = DietSettingsLayout.Page(controller, mainPage);
        // The memo page is built before the graph page, which takes it as an argument.
        var memo = DietMemoLayout.Page(controller);
        var graph = DietGraphLayout.Page(controller, memo, out var graphDialogs);
        // The order must match DietPageController.PageType, whose values are cast to indices: Main
        // 0, Configuration 1, Graph 2, Memo 3. Swapping two entries here would open the wrong
        // page.
        pageList.AddRange([mainPage, settings, graph, memo]);
        pagesNode.With(main, settings.Node, graph.Node, memo.Node);

        var tutorialMask = Ui.Blocker("TutorialMask");
        var ui = root.Add(new DietTutorialUI
        {
            Groups = groups,
            Controls = [controls.Settings, controls.Record, controls.Graph],
        });
        var tutorial = root.Add(new DietTutorial
        {
            TalkManager = talk,
            MainPage = mainPage,
            ConfigurationPage = settings,
            GraphPage = graph,
            WeightRecord = entry,
            TutorialMask = tutorialMask.Node,
            UI = ui,
        });
        var dietTalk = root.Add(new DietTalk { TalkManager = talk, Tutorial = tutorial, TouchEffect = tapEffect });
        // Neither event is raised while the tutorial lasts, so the first weight entered there
        // brings no call to DietTalk.
        entry.TodayRecorded += dietTalk.RecodeAfter;
        entry.PastRecorded += dietTalk.PreviousRecoed;
        var gestures = touch.Node.Add(new InputEvent());
        gestures.Tap += dietTalk.OnTap;
        gestures.PointerUp += dietTalk.PointerUP;

        // Later children lie over earlier ones: the talk comes last so that it can cover the
        // figures in the pages, and the tutorial's mask lies over the pages but under the entry
        // boxes.
        root.With(Ui.Backdrop(), stage, pagesNode, tutorialMask, boxes, graphDialogs, effects, talk.Node);
        return root.Having(new DietScene
        {
            Zoh = zoh,
            Touch = touch,
            TalkManager = talk,
            Tutorial = tutorial,
            DietTalk = dietTalk,
            SoundBgm = root.Add(new SoundBgm { Tag = SoundInfo.BgmTag.Cheerful }),
        });
    }
}
