namespace Movra.App;

/// <summary>All that a scene needs for Zoh to speak: the message window, the answers and his voice.</summary>
public static class TalkLayout
{
    /// <summary>The window's distance from the foot of the screen, which clears a footer.</summary>
    public const float UsualBottom = 132;

    public const float WindowHeight = 196;

    const float NameHeight = 48;
    const float FrameInset = 9;

    /// <summary>Fills its parent. Put it after everything that a talk is to cover and block.</summary>
    /// <param name="music">The scene's music, only where that is the user's own choice, as at home.</param>
    /// <param name="answersBottom">
    /// Where the answers stand, if not on the window: where he stands low enough that they would lie on his face.
    /// </param>
    public static TalkManager Build(
        CharacterStage stage, SoundBgm? music = null, float bottom = UsualBottom, float? answersBottom = null)
    {
        var root = new Node("Talk").Fill();
        var voice = root.Add(new AudioSource { Group = Audio.Voice });
        var overlay = Ui.Blocker("TalkOverlay");
        var window = Window(stage.Lip, voice, overlay).DockBottom(bottom, Space.L);
        var choices = TalkChoiceLayout.Build(answersBottom ?? bottom + WindowHeight + NameHeight / 2 + Space.M);
        overlay.Clickable(Feedback.None).OnClick(window.OnSkip);

        return root.With(window, overlay, choices).Add(new TalkManager
        {
            TalkController = window,
            TalkChoices = choices,
            Character = stage.Loader,
            AudioSource = voice,
            InputDisableImage = overlay,
            SoundBgm = music,
        });
    }

    static TalkController Window(CharaLip lip, AudioSource voice, Graphic overlay)
    {
        var text = Words();
        var card = Ui.Surface("Card", Tone.Card, Radius.Panel).Raised().Fill().With(
            Frame(),
            Ui.Sparkle(22).At(Anchor.TopRight, 26, 16),
            Ui.Sparkle(11).At(Anchor.TopRight, 50, 26),
            text.Fill(new Insets(36, 38, 36, 26)),
            NamePlate(out var speaker).At(Anchor.TopLeft, 28, -NameHeight / 2),
            TouchHint().At(Anchor.BottomRight, 24, 14).As(out var hint));
        var reveal = (Reveal.Rise + Reveal.Deactivate).Of("Card") with { OpenSeconds = 0.2f };

        return new Node("TalkWindow").Tall(WindowHeight).Untouchable().With(card)
            .Animated(reveal.Between("Open", "Close"), out var animator)
            .Add(new TalkController
            {
                Text = text,
                Escapement = text.Node.Add(new Escapement { Text = text }),
                Animator = animator,
                SpeakerIcon = speaker,
                TouchHint = hint,
                InputOverlayImage = overlay,
                CharaLip = lip,
                VoiceLipSync = voice.Node.Add(new VoiceLipSync { Voice = voice, Enabled = false }),
            });
    }

    // Three lines fit. Only a list of the user's own memos can be longer, and is set smaller.
    static Label Words()
    {
        var words = Ui.Paragraph(size: TypeSize.Heading).Named("Words");
        words.LineHeight = 1.5f;
        words.VerticalAlign = VerticalAlign.Top;
        words.BestFit = true;
        words.MinFontSize = TypeSize.Unit;
        return words;
    }

    static Box Frame() =>
        Ui.Surface("Frame", Tone.Card, Radius.ListCard).Outlined(Tone.Gold, 1.5f).Fill(FrameInset).Faded(0.5f);

    static Box NamePlate(out Image speaker) =>
        Ui.Surface("Name", Tone.Primary, Radius.Pill).Lit().Raised().Tall(NameHeight)
            .AsRow(Space.S, new Insets(Left: 18, Right: Space.L)).With(
                Ui.Icon("moon-solid", 24, Tone.Gold),
                Ui.Text("Zoh", TypeSize.Heading, Tone.OnFill, bold: true),
                speaker = Ui.Icon("volume", 24, Tone.OnFill).Named("Speaker"));

    static Image TouchHint() => Ui.Icon("down", Sizes.Icon, Tone.Action).Named("TouchHint").Hidden()
        .Animated(new AnimationClip(loops: true) { ["y"] = [(0, 6), (0.45f, 0), (0.9f, 6)] });
}
