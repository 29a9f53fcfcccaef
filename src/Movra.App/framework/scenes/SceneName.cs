/*
 * Gives the names by which code asks SceneSystem.Load for a scene kept as a scene file. nameof
 * makes each value equal its identifier, and that text goes on through SceneData.Name to
 * Scenes.Load, so renaming a constant changes which scene is looked up.
 */
namespace Movra.App;

public static class SceneName
{
    public const string Main = nameof(Main);
    public const string Launch = nameof(Launch);
    public const string Tutorial = nameof(Tutorial);
    public const string UserMaking = nameof(UserMaking);
    public const string Game = nameof(Game);
    public const string Shop = nameof(Shop);
    public const string Closet = nameof(Closet);
    public const string CameraMode = nameof(CameraMode);
    public const string Album = nameof(Album);
    public const string Reminiscence = nameof(Reminiscence);
    public const string Calendar = nameof(Calendar);
    public const string Memo = nameof(Memo);
    public const string Diet = nameof(Diet);
    public const string AlarmSettings = nameof(AlarmSettings);
    public const string Study = nameof(Study);
    public const string Option = nameof(Option);
}
