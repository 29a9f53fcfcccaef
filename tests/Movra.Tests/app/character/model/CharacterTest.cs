using Movra.App;

namespace Movra.Tests;

/// <summary>A test with Zoh filling the screen, so that a pixel of his art is a unit of the canvas.</summary>
public abstract class CharacterTest : AppTest
{
    protected CharacterTest()
    {
        Stage = Show(CharacterLayout.Stage(Framing.Home));
        Touch = Show(CharacterLayout.Touch(Stage));
    }

    protected static CharacterData Saved => SaveSystem.Instance.SaveData.CharacterData;

    protected CharacterStage Stage { get; }

    protected CharacterTouch Touch { get; }

    protected CharacterLoader Loader => Stage.Loader;

    protected Animator Animator => Loader.Linker.Animator;

    protected static Vector2 OnScreen(float artX, float artY) =>
        new Vector2(artX, Screen.CanvasHeight - artY) * Screen.CanvasScale;

    protected void Load(CharacterLoader.Mode mode = CharacterLoader.Mode.GameScene, int level = -1)
    {
        Loader.OnLoad(mode, level);
        LoadSystem.Instance.Execute();
        FinishLoading();
        Touch.Init(Loader.Model);
    }

    protected float Value(string parameter, PuppetModel? model = null) =>
        (model ?? Loader.Model).FindParameter($"PARAM_{parameter}")!.Value;

    /// <summary>The least and the greatest that a reading is over some time.</summary>
    protected (float Min, float Max) Range(float seconds, Func<float> read)
    {
        var readings = new List<float>();
        for (float time = 0; time < seconds; time += FrameSeconds)
        {
            Step();
            readings.Add(read());
        }
        return (readings.Min(), readings.Max());
    }
}
