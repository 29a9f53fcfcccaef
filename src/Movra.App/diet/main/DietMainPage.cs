/*
 * WeightInfoUpdate turns the diet data into labels and colours through MainFigures.Of, then copies
 * the goal and the change to the labels of the shared picture; it runs on creation and whenever
 * the page comes to the front. Recording goes by a question: OnRecordButton raises the mask and
 * offers the choices, and OnCommand lowers it and opens the weight or the date box. The remaining
 * handlers lead to other pages, the tutorial or the game scene.
 */
namespace Movra.App;

/// <summary>The diet's first page: the newest weight, the index, the goal and the change, and the ways on.</summary>
public sealed class DietMainPage : Page
{
    /// <summary>
    /// OnCommand compares the answer with these texts by index, so their order matters. The third
    /// has no branch and just ends the question.
    /// </summary>
    public static readonly string[] Commands = ["记录今天的体重", "记录过去的体重", "返回"];

    public required DietPageController PageController { get; init; }
    public required TalkManager TalkManager { get; init; }
    public required DietWeightRecord WeightRecord { get; init; }
    public required Label DateText { get; init; }
    public required Label WeekText { get; init; }
    public required Label WeightText { get; init; }
    public required Label BmiText { get; init; }
    public required SkinColor BmiColor { get; init; }
    public required Label GoalLabel { get; init; }
    public required Label GoalText { get; init; }
    public required SkinColor[] GoalColors { get; init; }
    public required Label ChangeText { get; init; }
    public required Node Badge { get; init; }

    /// <summary>The goal and the change again, for the shared picture of the page.</summary>
    public required GoalTexts Share { get; init; }

    public sealed record GoalTexts(Label GoalLabel, Label Goal, SkinColor[] GoalColors, Label Change);

    /// <summary>Covers the page while Zoh asks which weight to record.</summary>
    public required Node RecordMask { get; init; }

    static DietData Diet => SaveSystem.Instance.DietData;

    public void WeightInfoUpdate()
    {
        var figures = MainFigures.Of(Diet);
        DateText.Text = figures.Date;
        WeekText.Text = figures.Weekday;
        WeightText.Text = figures.Weight;
        BmiText.Text = figures.Bmi;
        // Null without a weight or a height, or when the height is not above zero; the colour
        // before it then stays.
        if (figures.BmiColor is { } bmiColor)
        {
            BmiColor.Change(bmiColor);
        }
        GoalLabel.Text = figures.GoalLabel;
        GoalText.Text = figures.GoalDistance;
        if (figures.GoalColor is { } goalColor)
        {
            Array.ForEach(GoalColors, color => color.Change(goalColor));
        }
        ChangeText.Text = figures.Change;
        // Records compare by value. For Empty the badge stays as it is, and the newest date is not
        // asked of a record that may have no days.
        if (figures != MainFigures.Empty)
        {
            ActiveBadge();
        }
        Share.GoalLabel.Text = GoalLabel.Text;
        Share.Goal.Text = GoalText.Text;
        Share.Change.Text = ChangeText.Text;
        foreach (var (copy, shown) in Share.GoalColors.Zip(GoalColors))
        {
            // Taken from the shown colour rather than from the figures, so the copy matches even
            // when the goal colour is null and nothing changed above.
            copy.Change(shown.ColorTag);
        }
    }

    /// <summary>
    /// Compares day keys, so the time of day does not count. The badge shows when the newest weight
    /// is from any day but today, a later one included.
    /// </summary>
    public void ActiveBadge() => Badge.Active = DietData.DietRecord.DateTimeToKey(Diet.WeightReco.GetNewestDate())
        != DietData.DietRecord.DateTimeToKey(DateTimeEx.Now);

    public override void GoFront()
    {
        base.GoFront();
        // The weight or the goal may have changed while another page was in front.
        WeightInfoUpdate();
    }

    public void OnRecordButton()
    {
        // The mask also marks that a question is open: OnUpdate takes the back key only while it
        // is active.
        RecordMask.Active = true;
        // With autoEnd off, the talk is ended by the Stop in OnCommand.
        TalkManager.Play(CharaInfo.Talk.Identifier.RecordButtonPush, 0, autoEnd: false);
        TalkManager.TalkChoices.Play(Commands, Commands, OnCommand);
    }

    public void OnConfiguration() =>
        PageController.AddPage(DietPageController.PageType.Configuration, FadeType.SlideUp);

    public void OnGraph() => PageController.AddPage(DietPageController.PageType.Graph, FadeType.SlideUp);

    public void OnHelpButton() => TutorialSystem.Instance.PlayTutorialExAgain(TutorialInfo.Ex.TutoEx.Diet);

    public void OnBack() => SceneSystem.Instance.Load(SceneName.Game);

    protected override void OnCreate()
    {
        RecordMask.Active = false;
        WeightInfoUpdate();
    }

    // While he asks, the back key answers "返回".
    protected override void OnUpdate()
    {
        // TakeBack stands last so that the press is taken only when the other conditions hold.
        if (RecordMask.Active && TalkManager.TalkChoices.IsOn && InputSystem.GetEscapeDown() && Input.TakeBack())
        {
            TalkManager.TalkChoices.Off();
        }
    }

    void OnCommand(string command)
    {
        // Done for each answer, before a box opens, so the mask never outlasts the question.
        RecordMask.Active = false;
        TalkManager.Stop();
        if (command == Commands[0])
        {
            WeightRecord.OnActive();
            WeightRecord.ShowWeightBox();
        }
        else if (command == Commands[1])
        {
            WeightRecord.OnActive();
            WeightRecord.ShowDateBox();
        }
    }
}
