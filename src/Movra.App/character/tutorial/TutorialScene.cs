namespace Movra.App;

/// <summary>The scene "Tutorial": Zoh in his room, leading a first run. The back key asks whether to quit.</summary>
public sealed class TutorialScene : SceneBase
{
    public required TutorialCharacter TutorialCharacter { get; init; }
    public required TalkManager TalkManager { get; init; }
    public required TutorialTalk TutorialTalk { get; init; }

    /// <summary>The scene's dialogs; while one shows and takes the back key, the key does not ask to quit.</summary>
    public required DialogBase[] Dialogs { get; init; }

    public override void OnLoad(int slotNo)
    {
        base.OnLoad(slotNo);
        TutorialCharacter.OnLoad();
    }

    public override void OnLoadEnd()
    {
        base.OnLoadEnd();
        TalkManager.Init(level: -1, personality: true);
        TutorialTalk.Begin();
    }

    protected override void OnStart() => HeaderSystem.Instance.SetDisplayMode(HeaderSystem.DisplayMode.Calender);

    protected override void OnUpdate()
    {
        if (InputSystem.GetEscapeDown() && !Array.Exists(Dialogs, dialog => dialog.IsShowing && dialog.IsBack)
            && Input.TakeBack())
        {
            AppUtil.AppQuitAfterCheck();
        }
    }

    protected override void OnDestroy() =>
        HeaderSystem.InstanceOrNull?.SetDisplayMode(HeaderSystem.DisplayMode.Time);
}
