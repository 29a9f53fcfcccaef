namespace Movra.App;

/// <summary>
/// The scene "Tutorial": Zoh's room as at home, with the gauges that the part after his restart fills, the two bars
/// that he shows, the glitch of the failed update and the hints that say where to tap.
/// </summary>
static class TutorialLayout
{
    public static Node Build()
    {
        var root = Canvas.Create(SceneName.Tutorial);
        SoundBgm[] music =
        [
            root.Add(new SoundBgm { Tag = SoundInfo.BgmTag.Tutorial }),
            root.Add(new SoundBgm { Tag = SoundInfo.BgmTag.Reboot }),
        ];
        var places = new HomePlaces();
        var zoh = CharacterLayout.Stage(Framing.Home);

        // Without the music: each talk's end would put it back.
        var talk = TalkLayout.Build(zoh);
        var room = RoomLayout.Build(zoh);
        var shade = RoomLayout.FloorShade();
        places.Background.With(
            Ui.NightSky("Off").Fill(), Ui.Surface("Dim", Tone.Scrim).Fill().Faded(0.7f).Untouchable(), room, shade);
        places.Zoh.With(zoh);
        places.Talk.With(talk);

        var growth = GrowthLayout.Build(
            places, talk, music[1], parts => new TutorialReactionGage { Parts = parts },
            parts => new TutorialReactionManager { Parts = parts });
        var touch = CharacterLayout.Touch(zoh);
        var character = places.Touch.With(touch).Add(new TutorialCharacter { Loader = zoh.Loader });
        var glitch = GlitchLayout.Build(zoh.Node, talk.TalkController.Node);
        var effect = Effects(places, glitch);

        var alarmBar = AlarmBar();
        var extentionBar = ExtentionBar(out var evolve, out var barHint);
        places.Bars.With(alarmBar, extentionBar);
        var zohHint = TutorialHintLayout.OnZoh();
        var reboot = RebootLayout.Build();

        var tutorial = root.Add(new TutorialTalk
        {
            TalkManager = talk,
            SoundBgm = music,
            TutorialUI = root.Add(new TutorialUI
            {
                SwitchOffUi = [room.Node, shade.Node],
                SwitchOnUi = [places.Reaction, places.Sync, places.Relation],
            }),
            TutorialBar = root.Add(new TutorialBar { TargetAlarm = alarmBar, TargetExtention = extentionBar }),
            TutoEffect = effect,
            TutorialCharacter = character,
            ReactionManager = growth.Reaction,
            RelationManager = growth.Relation,
            Director = growth.Director,
            RebootScreen = reboot,
        });
        evolve.OnClick(tutorial.OnExtension);
        extentionBar.Clickable(Feedback.None).OnClick(tutorial.OnExtension);
        Wire(touch.Node.Add(new InputEvent()), tutorial, effect);
        places.Touch.Add(new TutorialHint
        {
            Tutorial = tutorial,
            TalkManager = talk,
            Director = growth.Director,
            OnZoh = zohHint,
            OnBar = barHint,
            RebootScreen = reboot,
        });

        root.With(
            places.Background, places.Zoh, places.Touch, glitch, places.Reaction, places.Sync, places.Bars,
            places.Relation, zohHint, places.Talk, places.Effects, reboot, places.Dialogs);
        root.Add(new TutorialScene
        {
            TutorialCharacter = character,
            TalkManager = talk,
            TutorialTalk = tutorial,
            Dialogs = [growth.Relation.RewardDialog, growth.Result],
        });
        return root;
    }

    static void Wire(InputEvent gestures, TutorialTalk tutorial, TutoEffect effect)
    {
        gestures.Tap += effect.OnTap;
        gestures.LongTap += effect.OnLongTap;
        gestures.Flick += effect.OnFlick;
        gestures.SwipeEnd += effect.OnSwipeEnd;
        gestures.PointerDown += effect.OnPointerDown;
        gestures.PointerUp += effect.OnPointerUp;

        // A hand on a mouse is slower than a finger, so a long tap counts as a tap.
        gestures.Tap += _ => tutorial.TalkStart();
        gestures.LongTap += _ => tutorial.TalkStart();
    }

    static TutoEffect Effects(HomePlaces places, GlitchEffect glitch)
    {
        var marks = places.Effects.Add(new TouchMarks
        {
            TapEffects = TouchEffects.Gestures(),
            StrapEffect = TouchEffects.Trail(),
            Sound = places.Effects.Add(new SoundSe { Tag = SoundInfo.SeTag.Touch }),
        });
        places.Effects.With(marks.StrapEffect).With(marks.TapEffects);
        return places.Effects.Add(new TutoEffect { Marks = marks, ErrorEffect = glitch });
    }

    // What the alarm bar at home will say; here it only shows where that bar is.
    static Node AlarmBar() => Bar(
        BarLayout.Slot.Alarm,
        BarLayout.Panel(
            "alarm", "闹钟", out _, out _, out _,
            BarLayout.Words(Ui.Strong("让 Zoh 入睡"), Ui.Caption("到点他会叫醒你")),
            SkinLayout.Image("Sleep", SkinInfo.Types.Image.Button_no_M).AsRow(justify: Align.Center)
                .Sized(132, Sizes.RoundButton).With(Ui.Strong("睡觉"))))
        .Untouchable();

    static Node ExtentionBar(out Button evolve, out Node hint)
    {
        evolve = Ui.SmallButton("Evolve", "升级", ButtonStyle.Primary).WithSound();
        hint = TutorialHintLayout.OnBar();
        return Bar(
            BarLayout.Slot.Extention,
            BarLayout.Panel(
                "arrow-up", "羁绊", out _, out _, out _,
                BarLayout.Words(Ui.Strong("羁绊已满"), Ui.Caption("和 Zoh 进入下一章")), evolve)).With(hint);
    }

    // It slides in a third of the way, and then reaches to the screen's edge, as a bar at home does.
    static Node Bar(BarLayout.Slot slot, Box panel) =>
        new Node($"{slot}Bar").Sized(Screen.CanvasWidth * 2 / 3f, BarLayout.Height)
            .At(Anchor.TopLeft, y: BarLayout.TopOf(slot)).With(panel);
}
