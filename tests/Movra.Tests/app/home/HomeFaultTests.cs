/*
 * Plays through sequences on the home screen in which one event overtakes or interrupts another.
 * Gains are queued in HomeDirector, which plays them one after the other on the gauges; some tests
 * leave the scene while gains wait, or earn them elsewhere, and look at what plays on the return.
 * The rest check that a change of state or the end of a talk hands the controls back to the user.
 */
using Movra.App;
using static Movra.App.CharacterStateProvider;
using static Movra.App.ItemInfo.Item;

namespace Movra.Tests;

public sealed class HomeFaultTests : HomeTest
{
    static CharacterData Character => Save.CharacterData;

    [Fact]
    public void Two_gains_of_experience_in_a_row_are_both_poured_into_the_gauge()
    {
        HomeDirector.Add(new ExpDirection(30, 0, 0));
        // The last argument is where the gauge stands when this gain starts: the first brings it
        // from 0 to 30, the second from 30 to 50.
        HomeDirector.Add(new ExpDirection(20, 0, 30));
        Run(8);

        Assert.False(Find<HomeDirector>().IsPlaying);
        Assert.Equal(50, Find<RelationManager>().ShowRelation);
    }

    [Fact]
    public void What_waits_when_the_user_leaves_plays_on_the_return_without_the_old_scenes_actions()
    {
        bool ran = false;
        HomeDirector.Add(new SyncDirection(5, 1000));
        HomeDirector.Add(new SyncDirection(7, 1005));
        // The callback belongs to the scene that is about to be left. The gains must survive the
        // change of scene, but this action must not run in the new one.
        Find<HomeDirector>().AddCallbackToLastDirection(() => ran = true);

        Open(EmptyScene);
        GoHome();
        Run(2);

        Assert.False(ran);
        // 1000 + 5 + 7 = 1012 hundredths, shown as 10 and .12.
        Assert.Equal(("10", ".12"), (Find<HomeSync>().Whole.Text, Find<HomeSync>().Fraction.Text));
    }

    [Fact]
    public void At_the_top_level_a_gauge_filled_in_another_scene_pays_its_presents_once()
    {
        Character.RelationLevel = Character.NowRelationLevel = RelationInfo.Relation.Level.Max;
        Open(EmptyScene);
        int coins = Save.ItemData.GetItemCount(ID.Coin);
        // Earns exactly what fills the gauge while no home screen is there to play it.
        new ItemResult("", 0, DataBase.Instance.GetNowTalk().mustExp, 0, 0).GetExecute();

        // Loaded directly, not through GoHome, whose own steps could pass the moment at which the
        // dialog opens.
        SceneSystem.Instance.Load(SceneName.Game);
        int opened = 0;
        bool wasShowing = false;
        for (int frame = 0; frame < 900; frame++)
        {
            Step();
            bool isShowing = Scenes.Find<RewardDialog>(includeInactive: true) is { IsShowing: true };
            // Counts only the change from hidden to shown, so a dialog that stays up for several
            // frames counts once.
            if (isShowing && !wasShowing)
            {
                opened++;
                Find<RewardDialog>().OnButton();
            }
            wasShowing = isShowing;
        }

        Assert.Equal(1, opened);
        Assert.Equal(coins + Presents(ID.Coin), Save.ItemData.GetItemCount(ID.Coin));
        Assert.Equal(0, Character.Relation);
        Assert.False(Find<HomeDirector>().IsPlaying);
    }

    [Fact]
    public void A_change_of_state_brings_the_controls_back_and_the_toggle_offers_to_hide_them_again()
    {
        var (header, controls) = (Find<Header>(), Find<HomeUI>().SwitchOffUi[0]);
        header.OnChangeUIEnable();
        Assert.False(controls.Active);

        Find<GameScene>().ChangeState(GameScene.State.Wait);
        Assert.True(controls.Active);
        // The toggle has to follow the change of state. Otherwise the next tap would try to show
        // controls that are already back, and hide nothing.
        Assert.Same(header.ShowOffSprite, header.ShowImage.Sprite);

        header.OnChangeUIEnable();
        Assert.False(controls.Active);
    }

    [Fact]
    public void The_end_of_the_shake_talk_gives_the_message_window_back_to_the_user()
    {
        var (character, provider, talk) = (Find<Character>(), Find<CharacterStateProvider>(), Find<TalkManager>());
        character.OnShakeStart();
        Assert.Equal(GyroStateEnum.Shake, provider.GyroState);

        character.OnShakeEnd();
        Assert.True(talk.IsTalk);
        for (int frames = 0; talk.IsTalk; frames++)
        {
            // Bounds the wait, so that a talk without an end fails the test and does not hang it.
            Assert.True(frames < 3600, "The shake talk does not end by itself.");
            Step();
        }

        Assert.Equal(GyroStateEnum.None, provider.GyroState);
    }

    static int Presents(ID item)
    {
        var level = DataBase.Instance.RelationInfo.RelationSheet.Param[RelationInfo.Relation.Level.Max];
        // Ids and amounts are paired by position, and the amounts are summed because an item may
        // stand in the list more than once.
        return level.presentId.Zip(level.presentNum).Where(present => present.First == (int)item).Sum(p => p.Second);
    }
}
