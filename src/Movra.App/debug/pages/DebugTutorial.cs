/*
 * Empties PlayedTutorialEx when its button is pressed, then saves so that the change outlasts the
 * session.
 */
namespace Movra.App;

/// <summary>Shows every feature tip again.</summary>
sealed class DebugTutorial() : DebugBase("Tutorial")
{
    public override void OnGUI()
    {
        if (ShowButtonBox("ExClear"))
        {
            SaveSystem.Instance.SaveData.PlayedTutorialEx.Clear();
            SaveSystem.Instance.Save();
        }
    }
}
