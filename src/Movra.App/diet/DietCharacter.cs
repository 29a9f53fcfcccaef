namespace Movra.App;

/// <summary>
/// A second holder of Zoh for the diet, which loads him and his diet talks by itself. The scene's root already does
/// both, so the scene places none; it is here for a layout that shows him apart from the scene's stage.
/// </summary>
public sealed class DietCharacter : Component
{
    public required CharacterStage Zoh { get; init; }

    public required TalkManager TalkManager { get; init; }

    /// <summary>Shows him once his loading jobs are done.</summary>
    public void OnLoadEnd()
    {
        Zoh.Node.Active = true;
        TalkManager.Init([DietScene.TalkFile], personality: true);
    }

    protected override void OnCreate()
    {
        Zoh.Node.Active = false;
        Zoh.Loader.OnLoad(CharacterLoader.Mode.GameScene);
    }
}
