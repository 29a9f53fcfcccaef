/*
 * Starts the diet scene in two steps. OnLoad hides Zoh and hands his loading to the
 * CharacterLoader; OnLoadEnd, which needs the loaded model, sets up talks, touch and gaze before
 * it shows him, and only then lets DietTalk and the tutorial begin.
 */
namespace Movra.App;

/// <summary>The scene "Diet": Zoh beside the weight log. He and his diet talks load behind the loading screen.</summary>
public sealed class DietScene : SceneBase
{
    public const string TalkFile = "zoh-diet";

    public required CharacterStage Zoh { get; init; }

    public required CharacterTouch Touch { get; init; }

    public required TalkManager TalkManager { get; init; }

    public required DietTutorial Tutorial { get; init; }

    public required DietTalk DietTalk { get; init; }

    static DietData Diet => SaveSystem.Instance.DietData;

    /// <inheritdoc cref="DietFormulas.CalcBMI"/>
    public static float CalcBMI(float weight, float height) => DietFormulas.CalcBMI(weight, height);

    public override void OnLoad(int slotNo)
    {
        base.OnLoad(slotNo);
        Zoh.Node.Active = false;
        Zoh.Loader.OnLoad(CharacterLoader.Mode.GameScene);
    }

    public override void OnLoadEnd()
    {
        TalkManager.Init([TalkFile], personality: true);
        Touch.Init(Zoh.Loader.Model);
        Touch.LookAt.EnableLookAt = true;
        Zoh.Node.Active = true;
        base.OnLoadEnd();
        DietTalk.Enabled = true;
        // END_ itself still counts as unfinished, the same test by which DietWeightRecord decides
        // that the tutorial is running.
        if (Diet.DietTutoState <= (int)TutorialSystem.DTutoState.END_)
        {
            Tutorial.OnEnableEx();
        }
    }

    protected override void OnStart() => HeaderSystem.Instance.SetDisplayMode(HeaderSystem.DisplayMode.Time);
}
