/*
 * Covers the home-screen wake-up when another result dialog is in the way of the high-touch bonus.
 * The constructor writes the save before it loads the Game scene; the test then opens
 * GetItemResult, starts the high touch and taps both hands. The bonus title must be missing from
 * the visible labels until that dialog is disabled.
 */
using Movra.App;

namespace Movra.Tests;

/// <summary>The wake-up on the home screen, where a journey cannot set up what it needs.</summary>
public sealed class MorningTests : AppTest
{
    public MorningTests()
    {
        var save = SaveSystem.Instance.SaveData;
        save.TutorialState = (int)TutorialSystem.TutoState.End;
        save.UserData.HighTouchBonusTime = DateTime.MinValue;
        SceneSystem.Instance.Load(SceneName.Game);
        FinishLoading();
        Step(60);
    }

    [Fact]
    public void AResultDialogThatIsAlreadyOpenHoldsTheBonusBackOnlyUntilItCloses()
    {
        var result = Scenes.Find<GetItemResult>()!;
        result.Show(new ItemResult("", coin: 1, exp: 0, ticket: 0, sync: 0), "其他", ["OK"], null);
        Scenes.Find<Alarm>()!.GoHighTouch();
        StepSeconds(6);

        var character = Scenes.Find<Character>()!;
        character.OnHandLTap(true);
        character.OnHandRTap(true);
        StepSeconds(3);
        Assert.DoesNotContain("击掌奖励", Texts());

        result.Disable();
        StepSeconds(3);
        Assert.Contains("击掌奖励", Texts());
    }

    static IEnumerable<string> Texts() =>
        Scenes.FindAll<Label>().Where(label => label.Node.ActiveInHierarchy).Select(label => label.PlainText);

    void StepSeconds(float seconds)
    {
        Step((int)(seconds / FrameSeconds));
        // This loops because another talk may have begun in the ten frames after a stop.
        while (Scenes.Find<TalkManager>() is { IsTalk: true } talk)
        {
            talk.Stop();
            Step(10);
        }
    }
}
