/*
 * Fills the scene registry by pairing each scene name with the method that builds it.
 * MovraApp.Start calls this before it checks the requested name, so a scene left out here ends in
 * an ArgumentException there.
 */
namespace Movra.App;

/// <summary>Every scene, with the layout that builds it.</summary>
static class SceneList
{
    public static void Register()
    {
        Scenes.Register(SceneName.Main, MainLayout.Build);
        Scenes.Register(SceneName.Launch, LaunchLayout.Build);

        Scenes.Register(SceneName.Tutorial, TutorialLayout.Build);

        Scenes.Register(SceneName.UserMaking, ProfileLayout.Scene);

        Scenes.Register(SceneName.Game, HomeLayout.Build);
        Scenes.Register(SceneName.Study, StudyLayout.Build);

        Scenes.Register(SceneName.AlarmSettings, AlarmSettingsLayout.Build);

        Scenes.Register(SceneName.Closet, ClosetLayout.Build);
        Scenes.Register(SceneName.Shop, ShopLayout.Build);

        Scenes.Register(SceneName.CameraMode, CameraModeLayout.Build);
        Scenes.Register(SceneName.Album, AlbumLayout.Build);
        Scenes.Register(SceneName.Reminiscence, ReminiscenceLayout.Build);

        Scenes.Register(SceneName.Calendar, CalendarLayout.Build);
        Scenes.Register(SceneName.Memo, MemoLayout.Build);
        Scenes.Register(SceneName.Diet, DietLayout.Build);
        // A lambda, because this builder takes an argument: the profile part is then made when the
        // scene is built, not while the names are registered.
        Scenes.Register(SceneName.Option, () => OptionLayout.Build(ProfileLayout.Option()));
    }
}
