/*
 * Runs the first-run profile scene and leaves it for the tutorial or the game. Both the decide
 * button, after a successful save, and the RoleCreated event lead to CreateNewRoleSuccess. The
 * listener lives from OnCreate until the scene is left or destroyed.
 */
namespace Movra.App;

public sealed class UserMakingScene : SceneBase
{
    const string RoleCreated = "CreateNewRoleSuccess";

    public required ProfileForm Form { get; init; }

    public void OnDecide()
    {
        if (Form.TrySave())
        {
            CreateNewRoleSuccess();
        }
    }

    public void CreateNewRoleSuccess()
    {
        // Comes first, so that a later event cannot start a second load. OnDestroy calls it again.
        StopListening();
        var tutorial = TutorialSystem.Instance;
        // The tutorial is put at its name step before its scene is loaded.
        if (tutorial.IsTutorial)
        {
            tutorial.GoTutorial(TutorialSystem.TutoState.Name);
        }
        SceneSystem.Instance.Load(tutorial.IsTutorial ? SceneName.Tutorial : SceneName.Game);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GlobalDispatcher.GetInstance().AddEventListener(RoleCreated, CreateNewRoleSuccess);
    }

    protected override void OnUpdate()
    {
        // The back press is claimed only when escape is down.
        if (InputSystem.GetEscapeDown() && Input.TakeBack())
        {
            AppUtil.AppQuitAfterCheck();
        }
    }

    protected override void OnDestroy() => StopListening();

    void StopListening() => GlobalDispatcher.GetInstance().RemoveEventListener(RoleCreated, CreateNewRoleSuccess);
}
