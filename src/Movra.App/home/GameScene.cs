namespace Movra.App;

public sealed class GameScene : SceneBase
{
    /// <summary>The home scene was entered straight from the launch. The launch talk clears it.</summary>
    public static bool IsLunch
    {
        get => AppSystem.Instance.LaunchedIntoHome;
        set => AppSystem.Instance.LaunchedIntoHome = value;
    }

    protected override void OnUpdate()
    {
        if (InputSystem.GetEscapeDown() && Input.TakeBack())
        {
            AppUtil.AppQuitAfterCheck();
        }
    }
}
