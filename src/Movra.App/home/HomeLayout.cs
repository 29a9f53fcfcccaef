namespace Movra.App;

/// <summary>The scene "Game": the room with Zoh in it, and the features that each fill their places around him.</summary>
static class HomeLayout
{
    public static Node Build()
    {
        var home = Room();

        // Growth: the gauges, the presentations and their dialogs.

        // The alarm: its component, its bar and the badges under the clock.

        var character = HomeCharacterLayout.Build(home);

        // The concierge, the study bar and the daily rewards.

        // The listeners of the home state run in this order: character, alarm, reminder, then the controls.
        home.Scene.changeState += character.OnChangeState;
        home.Scene.changeState += home.UI.OnChangeState;

        return home.Scene.Node;
    }

    static HomeParts Room()
    {
        var root = Canvas.Create(SceneName.Game);
        var places = new HomePlaces();
        var music = root.Add(new SoundBgm { Tag = SoundInfo.BgmTag.Home });
        var zoh = CharacterLayout.Stage(Framing.Home);
        var talk = TalkLayout.Build(zoh, music);
        var homeUI = new HomeUI
        {
            SwitchOffUi = [places.Bars, places.Concierge, places.Clock, places.Menu],
            AlarmOffUi = [places.Bars, places.Concierge, places.Menu],
        };

        places.Background.With(LaunchLayout.Sky());
        places.Zoh.With(zoh);
        places.Talk.With(talk);
        root.With(places.BackToFront);

        return new HomeParts
        {
            Places = places,
            Scene = root.Add(new GameScene
            {
                SoundBgm = music,
                HomeUI = root.Add(homeUI),
                TalkManager = talk,
                GyroManager = root.Add(new GyroManager()),
            }),
            Zoh = zoh,
            Music = music,
        };
    }
}
