/*
 * Edits the height and the goal as unsaved state on the wheels and tabs, and writes them to
 * DietData only in OnSaveButton. OnActive loads the saved values, the tabs and the height wheels
 * recompute the goal through DietFormulas, and OnBack asks before dropping a difference that
 * CheckData finds. In the tutorial, loading is skipped and saving also calls the action handed to
 * Init. The reset passes two dialogs before OnLastClear wipes the records.
 */
using static Movra.App.DietData;

namespace Movra.App;

/// <summary>The height and the goal: typed on wheels, or worked out from the height. Also the diet's reset.</summary>
public sealed class DietConfigurationPage : Page
{
    public const int MaxWeight = 300;
    public const int MaxHeight = 300;
    public const string DialogCheckText = "设置已更改\n您确定不进行保存直接跳转页面吗？";

    static readonly string[] DialogButtons = ["初始化", "取消"];
    static readonly string[] SecondDialogButtons = ["初始化", "取消"];
    static readonly string[] LeaveButtons = ["是", "否"];

    const string ClearTitle = "减肥模式初始化";
    const string ClearContent = "[初始化内容]<br><align=\"left\"><size=\"24\"><br>　　　　　　・现在的身高<br>" +
        "　　　　　　・目标体重<br>　　　　　　・已记录的体重数据<br>　　　　　　・已记录的备忘录<br><br></align>" +
        "上述内容将被初始化。";
    const string ClearTips = "<color=#EA4681FF>※初始化之后的减肥模式<br>　依然可以照常使用。";
    const string LastClearTitle = "<color=#ea4681>【最终通知】<br></color>";
    const string LastClearContent = "<color=#ea4681>进行初始化后<br>将不能复原。<br>您真的要初始化吗？</color><br>";

    /// <summary>
    /// The mode chosen on the page. It reaches the saved data only on save, so CheckData can
    /// compare the two.
    /// </summary>
    GoalWeight goalWeightToggle;
    Action? activeCB;

    public required DietPageController PageController { get; init; }
    public required DietMainPage MainPage { get; init; }
    public required WeightWheels Height { get; init; }
    public required WeightWheels Goal { get; init; }

    /// <summary>Free, Health and Beauty.</summary>
    public required Tabs GoalMode { get; init; }

    public required Label GoalPoint { get; init; }
    public required Node DietClearObj { get; init; }

    static DietData Diet => SaveSystem.Instance.DietData;

    /// <summary>
    /// Holds until the saved state has passed END_, so the END_ step itself still counts as
    /// tutorial.
    /// </summary>
    static bool IsTutorial => Diet.DietTutoState <= (int)TutorialSystem.DTutoState.END_;

    /// <summary>The goal as the wheels show it, cut to a tenth so that it compares with what was saved.</summary>
    float GoalOnWheels => MathF.Round(Goal.Value * 10) * 0.1f;

    public void Init(Action activeCB) => this.activeCB = activeCB;

    /// <summary>The page was left without saving.</summary>
    public event Action? LeftUnsaved;

    public override Animator Enable(FadeType type)
    {
        OnActive();
        return base.Enable(type);
    }

    public void OnActive()
    {
        DietClearObj.Active = TutorialSystem.Instance.ChekcTutorialEx(TutorialInfo.Ex.TutoEx.Diet);
        if (IsTutorial)
        {
            return;
        }
        // Without a recorded height the wheels stay where they are.
        if (Diet.HeightReco.Count > 0)
        {
            Height.Center(Diet.HeightReco.GetNewestData());
        }
        goalWeightToggle = Diet.GoalWeighToggle;
        GoalMode.SetSilently(goalWeightToggle switch { GoalWeight.Health => 1, GoalWeight.Beauty => 2, _ => 0 });
        // Centred after the height, so the saved goal replaces whatever FollowHeight may have put
        // on these wheels meanwhile.
        Goal.Center(Diet.WeightGoal);
        EnableGoal(goalWeightToggle == GoalWeight.Free);
    }

    /// <summary>A mode worked out from the height takes the height on the wheels as it is now.</summary>
    public void OnValueChanged()
    {
        if (GoalMode.Selected == 0)
        {
            goalWeightToggle = GoalWeight.Free;
            EnableGoal(true);
            return;
        }
        goalWeightToggle = GoalMode.Selected == 1 ? GoalWeight.Health : GoalWeight.Beauty;
        // At 160 cm, Health gives 1.6 × 1.6 × 21 = 53.76, shown as 53.8, and Beauty gives 51.2.
        Goal.Center(DietFormulas.CalcGoalWeight(goalWeightToggle, Height.Value));
        EnableGoal(false);
    }

    /// <summary>
    /// Goals are compared as whole tenths, so 54.3 is 543 on both sides and float noise is no
    /// change. The height is compared exactly, and ignored while none is recorded.
    /// </summary>
    public bool CheckData() =>
        MathF.Round(GoalOnWheels * 10) != MathF.Round(Diet.WeightGoal * 10)
        || (Diet.HeightReco.Count > 0 && Diet.HeightReco.GetNewestData() != Height.Value)
        || goalWeightToggle != Diet.GoalWeighToggle;

    public void OnBack()
    {
        if (!CheckData())
        {
            Leave();
            return;
        }
        DialogSystem.Instance.Show(DialogCheckText, LeaveButtons, answer =>
        {
            // 0 is the first of LeaveButtons; with the other answer the page stays open, edits
            // intact.
            if (answer == 0)
            {
                Leave();
            }
        });
    }

    public void OnSaveButton()
    {
        var today = DateTimeEx.Now;
        // Filed under today, so a second save on the same day overwrites the first and earlier
        // days stay as history.
        Diet.HeightReco.SetOrAdd(today.Year, today.Month, today.Day, Height.Value);
        float goal = GoalOnWheels;
        // Must run before WeightGoal is overwritten. A new goal has not been remarked on yet, and
        // with the flag down DietComments can announce it as reached.
        if (Diet.WeightGoal != goal)
        {
            Diet.GoalWeightTalkFlag = false;
        }
        Diet.GoalWeighToggle = goalWeightToggle;
        Diet.WeightGoal = goal;
        // In the tutorial this action moves it on to its next step, ahead of the save and the
        // closing.
        if (IsTutorial)
        {
            activeCB?.Invoke();
        }
        SaveSystem.Instance.Save();
        // Close and not Leave, since LeftUnsaved would tell the tutorial that nothing was saved.
        Close();
    }

    /// <summary>
    /// Only the first button in both dialogs leads to the reset; it is final once OnLastClear runs.
    /// </summary>
    public void OnClearExe() =>
        DialogSystem.Instance.Show([ClearTitle, ClearContent, ClearTips], DialogButtons, first =>
        {
            if (first == 0)
            {
                DialogSystem.Instance.Show([LastClearTitle, LastClearContent, ""], SecondDialogButtons, second =>
                {
                    if (second == 0)
                    {
                        OnLastClear();
                    }
                }, DialogSystem.Layout.TitleContentTips);
            }
        }, DialogSystem.Layout.TitleContentTips);

    public void OnLastClear()
    {
        foreach (string memo in DietMemoIOSystem.Instance.GetAllFileName())
        {
            DietMemoIOSystem.Instance.Delete(memo);
        }
        Diet.WeightReco.Clear();
        Diet.HeightReco.Clear();
        Diet.GoalWeighToggle = GoalWeight.Free;
        Diet.WeightGoal = ConstantWeightGoal;
        Diet.GoalWeightTalkFlag = false;
        var today = DateTimeEx.Now;
        // Clear does not mark a series as changed, so this entry and the setters above are what
        // make IsNeedSave true. It also leaves the emptied series with a height to calculate from.
        Diet.HeightReco.SetOrAdd(today.Year, today.Month, today.Day, ConstantHeight);
        // The page's own mode, tab and wheels follow the reset, or CheckData would report a
        // difference against the fresh defaults.
        goalWeightToggle = GoalWeight.Free;
        GoalMode.SetSilently(0);
        Goal.Center(ConstantWeightGoal);
        Height.Center(ConstantHeight);
        EnableGoal(true);
        MainPage.WeightInfoUpdate();
        SaveSystem.Instance.Save();
        Close();
    }

    /// <summary>Where the wheels stand until the saved values are shown: while the tutorial runs.</summary>
    protected override void OnCreate()
    {
        Height.Center(ConstantHeight);
        Goal.Center(ConstantWeightGoal);
    }

    protected override void OnAttach()
    {
        GoalMode.Changed += _ =>
        {
            SoundSeScript.Play(SoundInfo.SeTag.MenuSelect);
            OnValueChanged();
        };
        // A goal worked out from the height follows it, so that the wheels never show a stale goal.
        Height.Upper.OnValueChanged += _ => FollowHeight();
        // Both wheels of the height are watched, since a turn of either changes Height.Value.
        Height.Under.OnValueChanged += _ => FollowHeight();
    }

    void FollowHeight()
    {
        // Both the mode and the tab must be off Free, so a goal entered by hand is not overwritten
        // when the height moves.
        if (goalWeightToggle != GoalWeight.Free && GoalMode.Selected != 0)
        {
            Goal.Center(DietFormulas.CalcGoalWeight(goalWeightToggle, Height.Value));
        }
    }

    void EnableGoal(bool enable)
    {
        Goal.EnableInput(enable);
        GoalPoint.Tone = enable ? Tone.Primary : Tone.Disabled;
    }

    void Close() => PageController.RemovePage(FadeType.SlideDown);

    /// <summary>
    /// Raised after the page is closed; the tutorial listens, to have Zoh say that the settings
    /// were left.
    /// </summary>
    void Leave()
    {
        Close();
        LeftUnsaved?.Invoke();
    }
}
