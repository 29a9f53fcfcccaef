namespace Movra.App;

/// <summary>The scene "Study": Zoh at his desk, and the pages that choose, confirm and play a study.</summary>
public sealed class StudyScene : SceneBase
{
    public required CharacterLoader Loader { get; init; }

    /// <summary>The chance of success in percent, from 0 to 100.</summary>
    /// <param name="sync">In percent, so the saved hundredths divided by 100.</param>
    public static float CalculateSuccess(float sync, float difficulty, float level)
    {
        float reach = difficulty + level;
        return Math.Clamp(sync * sync / (reach * reach) - level / 100, 0, 1) * 100;
    }

    public override void OnLoad(int slotNo)
    {
        base.OnLoad(slotNo);
        Loader.OnLoad(CharacterLoader.Mode.GameScene);
    }

    public override void OnLoadEnd()
    {
        base.OnLoadEnd();
        TutorialSystem.Instance.PlayTutorialEx(TutorialInfo.Ex.TutoEx.Study);
    }
}
