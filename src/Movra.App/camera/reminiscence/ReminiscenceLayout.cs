namespace Movra.App;

/// <summary>The scene "Reminiscence": his room at night, Zoh, the talk, and the title of the memory.</summary>
static class ReminiscenceLayout
{
    public static Node Build()
    {
        var root = Canvas.Create(SceneName.Reminiscence);
        var music = root.Add(new SoundBgm { Tag = SoundInfo.BgmTag.Sleep });
        var zoh = CharacterLayout.Stage(Framing.Home);
        // The music is the scene's, not the user's choice: a talk given it would put the home music back when it ends.
        var talk = TalkLayout.Build(zoh);
        var title = Ui.Heading().Toned(Tone.OnFill);
        var fade = Ui.Surface("Fade", Tone.Scrim).Fill().Untouchable();
        var glitch = GlitchLayout.Build(zoh.Node, talk.TalkController.Node);
        root.With(
            Ui.NightSky("Night").Fill(),
            zoh,
            glitch,
            talk,
            fade,
            Ui.Row("Title", Space.M, new Insets(Space.L, Sizes.Header + Space.M, Space.L, 0)).DockTop().With(
                Ui.BackButton().WithBackKey().As(out var back), Ui.Icon("book", Sizes.Icon, Tone.OnFill), title));
        var scene = root.Add(
            new ReminiscenceScene
            {
                Zoh = zoh,
                Talk = talk,
                Fade = fade,
                Title = title,
                SoundBgm = music,
                Glitch = glitch,
            });
        back.OnClick(scene.Leave);
        return root;
    }
}
