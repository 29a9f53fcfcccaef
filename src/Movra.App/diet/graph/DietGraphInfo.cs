/*
 * Fills the panel for the pin chosen on the graph, in one of three states: Clear shows the
 * placeholder, Select with a key loads a day's weight, height and memo, and Select with a pin
 * shows a bucket's mean. The loaded records are kept in fields that UpdateUI draws from and the
 * edit and memo buttons act on. After an edit, OnChangeCallback has the graph redraw through the
 * callback given to Initialize, then reads the records again.
 */
using System.Globalization;
using static Movra.App.DietData;

namespace Movra.App;

/// <summary>The panel under the graph: nothing, one day with its memo and buttons, or the mean of a bucket.</summary>
public sealed class DietGraphInfo : Component
{
    /// <summary>
    /// Month and day are padded to two digits, so 1 March 2026 begins "2026/03/01"; the average
    /// format puts a word in place of the day, as in "2026/03/Average".
    /// </summary>
    public const string DateFormat = "{0}/{1:00}/{2:00}   {3}";
    public const string DateAveFormat = "{0}/{1:00}/{2}";
    public const string MemoNothing = "没有备忘录的记录";
    public const string MemoAveString = "显示每月的平均值。\n无法进行备忘录的记录/编辑。";
    public const string NothingText = "点击圆点显示记录";
    public const string NothingAveText = "点击圆点显示记录\n(显示每月的平均值)";
    public const int MemoLength = 15;
    public const float BMIMax = 99.9f;

    /// <summary>
    /// Null while a mean is shown, which turns OnTap, OnMemoTap and UpdateUI into no-ops. Clear
    /// leaves it as it was and only switches nodes.
    /// </summary>
    DietRecord.Record? weightRecord;
    DietRecord.Record? heightRecord;
    string? memo;
    Action? changeCallback;

    public required Node Root { get; init; }
    public required Label PlaceHolder { get; init; }

    /// <summary>What shows while no pin is chosen: the placeholder, with a picture.</summary>
    public required Node Empty { get; init; }
    public required DietWeightRegister Register { get; init; }
    public required DietMemoPage MemoPage { get; init; }
    public required Label WeightText { get; init; }
    public required Label BmiText { get; init; }
    public required SkinColor BmiColor { get; init; }
    public required Label DateText { get; init; }
    public required Label MemoText { get; init; }
    public required Node RemoveButton { get; init; }
    public required Node MemoButton { get; init; }
    public required Node AverageMemo { get; init; }
    public required Button WeightButton { get; init; }

    /// <summary>The buttons' row, which only a chosen pin shows.</summary>
    public required Node Buttons { get; init; }

    static DietData Diet => SaveSystem.Instance.DietData;

    public void Initialize(Action changeCallback) => this.changeCallback = changeCallback;

    public void Clear(DietGraphController.GraphScale scale)
    {
        Root.Active = false;
        Buttons.Active = false;
        RemoveButton.Active = false;
        Empty.Active = true;
        PlaceHolder.Text = scale == DietGraphController.GraphScale.Day ? NothingText : NothingAveText;
    }

    public void Select(uint key)
    {
        Show(isDay: true);
        weightRecord = Diet.WeightReco.GetRecordNear(key);
        heightRecord = Diet.HeightReco.GetRecordNear(key);
        memo = DietMemoIOSystem.Instance.Read(DietMemoIOSystem.FileName(key));
        UpdateUI();
    }

    /// <summary>
    /// The mean comes ready from the pin. Emptying the fields keeps a later UpdateInfo from writing
    /// an earlier day over it.
    /// </summary>
    public void Select(GraphPin pin)
    {
        Show(isDay: false);
        (weightRecord, heightRecord, memo) = (null, null, null);
        WeightText.Text = DietGraphTexts.Shortest(pin.Weight);
        BmiText.Text = DietGraphTexts.Shortest(pin.Bmi);
        var day = DietRecord.KeyToDateTime(pin.Key);
        DateText.Text = string.Format(CultureInfo.InvariantCulture, DateAveFormat, day.Year, day.Month, "Average");
        MemoText.Text = MemoAveString;
    }

    public void UpdateUI()
    {
        if (weightRecord is not { } record)
        {
            return;
        }
        WeightText.Text = DietGraphTexts.Shortest(record.value);
        // A missing height counts as 0, and that case is tested before the bmi is looked at, so
        // whatever CalcBMI returns for it never reaches the label.
        float height = heightRecord?.value ?? 0;
        float bmi = DietScene.CalcBMI(record.value, height);
        if (height <= 0)
        {
            BmiText.Text = "0.0";
        }
        else if (bmi > BMIMax)
        {
            // The figure is capped to keep its width: 120.5 reads "99.9" in the warning colour,
            // while exactly 99.9 takes the normal branch.
            BmiText.Text = "99.9";
            BmiColor.Change(SkinInfo.Types.Color.Warn_main);
        }
        else
        {
            BmiText.Text = MainFigures.OneDecimal(bmi);
            BmiColor.Change(SkinInfo.Types.Color.Text_main);
        }
        var day = record.time;
        DateText.Text = string.Format(
            CultureInfo.InvariantCulture, DateFormat, day.Year, day.Month, day.Day, MainFigures.WeekdayName(day));
        MemoText.Text = Preview(memo);
    }

    /// <summary>The memo's first line, cut to fifteen characters.</summary>
    public static string Preview(string? memo)
    {
        if (string.IsNullOrEmpty(memo))
        {
            return MemoNothing;
        }
        // Whichever of the two characters comes first ends the line, so "\r\n" and "\n" endings
        // give the same preview.
        int lineBreak = memo.IndexOfAny(['\r', '\n']);
        string line = lineBreak >= 0 ? memo[..lineBreak] : memo;
        return line.CutTo(MemoLength);
    }

    public void UpdateInfo()
    {
        if (weightRecord is { } held && Diet.WeightReco.GetRecordNear(held.Key) is { } record)
        {
            weightRecord = record;
            /// <summary>
            /// Height and memo follow the key of the record just found, not the held one, so all
            /// three belong to the same day even if the lookup returned another record.
            /// </summary>
            heightRecord = Diet.HeightReco.GetRecordNear(record.Key);
            memo = DietMemoIOSystem.Instance.Read(DietMemoIOSystem.FileName(record.Key));
        }
        UpdateUI();
    }

    public void OnTap()
    {
        if (weightRecord is { } record)
        {
            Register.Show(record, OnChangeCallback);
        }
    }

    public void OnChangeCallback()
    {
        // The graph is rebuilt from the saved data first, then the panel refreshes its own copies.
        changeCallback?.Invoke();
        UpdateInfo();
    }

    public void OnMemoTap()
    {
        if (weightRecord is { } record)
        {
            /// <summary>
            /// The memo page gets an empty text when none was read, and the date line as the panel
            /// shows it.
            /// </summary>
            MemoPage.Open(DietMemoIOSystem.FileName(record.Key), memo ?? "", DateText.Text);
        }
    }

    void Show(bool isDay)
    {
        Root.Active = true;
        Buttons.Active = true;
        Empty.Active = false;
        RemoveButton.Active = isDay;
        MemoButton.Active = isDay;
        AverageMemo.Active = !isDay;
        // The weight button stays visible for a mean but cannot be pressed, whereas the memo
        // button gives way to the AverageMemo note.
        WeightButton.Interactable = isDay;
    }
}
