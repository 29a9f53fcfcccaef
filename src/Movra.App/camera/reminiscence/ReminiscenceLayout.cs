namespace Movra.App;

/// <summary>The scene "Reminiscence": his room at night, Zoh, the talk, and the title of the memory.</summary>
static class ReminiscenceLayout
{
    public static Node Build()
    {
        var root = Canvas.Create(SceneName.Reminiscence);
        var music = root.Add(new SoundBgm { Tag = SoundInfo.BgmTag.Sleep });
        var zoh = CharacterLayout.Stage(Framing.Home);
        var talk = TalkLayout.Build(zoh, music);
        var title = Ui.Heading().Toned(Tone.OnFill);
        var fade = Ui.Surface("Fade", Tone.Ink).Fill();
        root.With(
            Ui.NightSky("Night").Fill(),
            zoh,
            Ui.Row("Title", Space.M, new Insets(Space.L, Sizes.Header + Space.L, Space.L, 0)).DockTop()
                .With(Ui.Icon("book", Sizes.Icon, Tone.OnFill), title),
            talk,
            fade);
        root.Add(new ReminiscenceScene { Zoh = zoh, Talk = talk, Fade = fade, Title = title, SoundBgm = music });
        return root;
    }
}
