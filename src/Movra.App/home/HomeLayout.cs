/*
 * Builds the node tree of the home scene and connects its features. Room comes first and makes
 * what the others lean on: the canvas, the regions, Zoh, his speech, the menu and the GameScene,
 * gathered in one HomeParts. Build hands that record to each feature's layout and passes earlier
 * results on to later ones, so the calls must keep their order. Last come the state listeners.
 */
namespace Movra.App;

/// <summary>The scene "Game": the room with Zoh in it, and the features that each fill their places around him.</summary>
static class HomeLayout
{
    public static Node Build()
    {
        var home = Room();

        var growth = GrowthLayout.Build(home);

        var alarm = AlarmHomeLayout.Build(home, growth.Director, out var alarmListeners);

        var highTouch = HighTouchBarLayout.Build(home, alarm);
        var character = HomeCharacterLayout.Build(home, growth, alarm, highTouch);
        // The relation exists before the character, which is built from it, so this link back can
        // only be made once both are there.
        growth.Relation.onEvolution += character.OnEvolution;
        DebugMenuLayout.Build(home, character);

        // The concierge, the study bar and the daily rewards.
        SignLayout.Build(home, growth.Result);
        home.Places.Bars.With(StudyBarLayout.Build(home));
        ConciergeLayout.Build(home, character, LotteryLayout.Build(home));

        // The listeners of the home state run in this order: character, alarm, reminder, then the controls.
        home.Scene.changeState += character.OnChangeState;
        home.Scene.changeState += alarmListeners;
        home.Scene.changeState += home.UI.OnChangeState;
        home.Scene.changeState += home.Header.OnChangeState;
        home.Scene.changeState += home.Clock.OnChangeState;

        return home.Scene.Node;
    }

    static HomeParts Room()
    {
        var root = Canvas.Create(SceneName.Game);
        var places = new HomePlaces();
        var music = root.Add(new SoundBgm { Tag = SoundInfo.BgmTag.Home });
        var zoh = CharacterLayout.Stage(Framing.Home);
        var talk = TalkLayout.Build(zoh, music);
        // The lists name regions, not their contents, so they can be made here, before the
        // features have filled those regions.
        var homeUI = new HomeUI
        {
            SwitchOffUi = [places.Bars, places.Concierge, places.Clock, places.Purse, places.Menu],
            AlarmOffUi = [places.Bars, places.Concierge, places.Toggle, places.Menu],
            ShareButtonAtUIHideMode = places.Share,
        };
        // The menu is built ahead of the background, which needs its camera button. What covers
        // what is settled by BackToFront below, not by this order.
        var menu = MenuLayout.Build(places.Menu, homeUI);
        var background = RoomLayout.Background(zoh, menu.CameraBGButton);

        places.Background.With(background, RoomLayout.FloorShade());
        places.Zoh.With(zoh);
        places.Purse.With(ItemLayout.Purse());
        places.Share.With(
            ShareButtonLayout.Button(ShareRewardUtil.Category.Photo, ShareTexts.ShareTextCategory.Photo, hide: [places.Toggle]));
        places.Talk.With(talk);
        // Features can still add to a region after this, since the canvas holds the region nodes
        // themselves. Notifications is not among them and goes to ClockLayout together with Clock.
        root.With(places.BackToFront);

        return new HomeParts
        {
            Places = places,
            Scene = root.Add(new GameScene
            {
                SoundBgm = music,
                HomeUI = root.Add(homeUI),
                BG = background,
                TalkManager = talk,
                GyroManager = root.Add(new GyroManager()),
            }),
            Zoh = zoh,
            Music = music,
            Header = places.Toggle.AddChild(HeaderLayout.Toggle(homeUI)),
            Clock = ClockLayout.Build(places.Clock, places.Notifications),
            Menu = menu,
            Tips = places.Dialogs.AddChild(HomeTipsLayout.Build()),
        };
    }
}
