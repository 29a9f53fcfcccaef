using static Movra.App.TutorialSystem;

namespace Movra.App;

/// <summary>Zoh in the tutorial, and the stiff controller that he wears from the failed update on.</summary>
public sealed class TutorialCharacter : Component
{
    public const string RobotPath = CharacterLoader.Folder + "zoh/zoh-rob";

    ResourceRequest<ZohController>? loadReq;

    public required CharacterLoader Loader { get; init; }

    /// <summary>None until the scene has loaded, or when the controller is missing.</summary>
    public AnimatorController? RobotController { get; private set; }

    public void OnLoad()
    {
        Loader.OnLoad(CharacterLoader.Mode.GameScene);
        LoadSystem.Instance.AddLoadJob(new LoadFuncData(
            () => loadReq = Resources.LoadAsync<ZohController>(RobotPath),
            () =>
            {
                RobotController = loadReq?.Asset?.Controller;
                return loadReq?.IsDone != false;
            }));
        LoadSystem.Instance.AddLoadEndCallBack(OnLoadEnd);
    }

    public void ChangeAnimator()
    {
        if (RobotController is not null && Loader.HasModel)
        {
            Loader.Linker.Animator.Controller = RobotController;
        }
    }

    // Once the update has failed he stays a machine until the level-up, also after the application has restarted.
    // Before the greeting and after the restart he is asleep, and the first talk wakes him.
    void OnLoadEnd()
    {
        var saved = (TutoState)SaveSystem.Instance.SaveData.TutorialState;
        if (saved > TutoState.Error)
        {
            ChangeAnimator();
        }
        if (saved is TutoState.Begin or TutoState.Restart)
        {
            Sleep();
        }
    }

    /// <summary>Asleep until the next talk, which wakes him for good.</summary>
    public void Sleep()
    {
        if (Loader.HasModel)
        {
            Loader.Linker.Animator.SetInt(ZohAnimator.State, 1);
            Loader.Linker.Animator.SetBool(ZohAnimator.Reset, true);
        }
    }
}
