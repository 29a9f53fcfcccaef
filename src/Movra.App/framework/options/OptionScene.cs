/*
 * Saves the settings page before the game scene loads and on quitting, since its controls hold the
 * unsaved values.
 */
namespace Movra.App;

public sealed class OptionScene : SceneBase
{
    public required ConfigPage Config { get; init; }

    public void OnChangeScene()
    {
        SoundSeScript.Play(SoundInfo.SeTag.MenuCancel);
        Back();
    }

    public void Back()
    {
        Config.OnSave();
        SceneSystem.Instance.Load(SceneName.Game);
    }

    protected override void OnQuit() => Config.OnSave();
}
