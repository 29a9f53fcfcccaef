namespace Movra.App;

/// <summary>The shop's purse, and its way home, which ends the first-run tutorial.</summary>
public sealed class ShopHeader : ClosetHeader
{
    /// <summary>The back button, which the back key presses while nothing covers it.</summary>
    public void OnBack()
    {
        SoundSeScript.Play(SoundInfo.SeTag.MenuCancel);
        if (TutorialSystem.Instance.IsTutorial)
        {
            TutorialSystem.Instance.GoTutorial(TutorialSystem.TutoState.Last);
        }
        SceneSystem.Instance.Load(SceneName.Game);
    }
}
