/*
 * Numbers the study pages and leaves the study for SceneName.Game.
 */
namespace Movra.App;

public sealed class StudyPageController : PageController
{
    /// <summary>
    /// Same order as Pages in StudyLayout.Build.
    /// </summary>
    public enum PageType
    {
        Select,
        Check,
        Execute,
    }

    public override void GoBack() => SceneSystem.Instance.Load(SceneName.Game);
}
