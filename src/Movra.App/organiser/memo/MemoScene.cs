namespace Movra.App;

public sealed class MemoScene : SceneBase
{
    public required MemoUI MemoUI { get; init; }

    public required MemoTab MemoTab { get; init; }

    public override void OnLoadEnd()
    {
        base.OnLoadEnd();
        MemoUI.LoadTab();
        ActionStoreSystem.Instance.PopAction(ActionStoreSystem.AddMemoByConcierge)?.Invoke();
        TutorialSystem.Instance.PlayTutorialEx(TutorialInfo.Ex.TutoEx.Memo);
    }

    /// <summary>Opens a new memo in a tab, given by its saved name and not by where it is shown.</summary>
    public void SetAddMemoUI(int logicalTab)
    {
        MemoTab.Tabs[MemoUI.ConvertTabIndexWithTabOrder(logicalTab)].IsOn = true;
        MemoUI.OnAdd();
    }
}
