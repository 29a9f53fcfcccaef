namespace Movra.App;

/// <summary>Writes the memo of one recorded day. Nothing reaches the file before the save.</summary>
public sealed class DietMemoPage : Page
{
    public const string KeyboardPlaceHolderText = "请输入文字";
    public const int MaxLength = 500;
    public const string DialogCheckText = "设置已更改<br>您确定不进行保存直接跳转页面吗？";
    public const string CantSaveText = "无法保存";

    // The memo page has answers of its own, unlike the diet's other questions.
    public const string Yes = "はい";
    public const string No = "いいえ";

    static readonly string[] LeaveButtons = [Yes, No];

    string fileName = "";
    string beforeMemo = "";

    public required DietPageController PageController { get; init; }
    public required TextField MemoText { get; init; }
    public required Label DateText { get; init; }
    public required Label CountText { get; init; }

    public bool CheckChange() => !(MemoText.Text == "" && beforeMemo == "") && MemoText.Text != beforeMemo;

    public void Open(string fileName, string memo, string date)
    {
        this.fileName = fileName;
        beforeMemo = memo;
        DateText.Text = date;
        MemoText.SetTextSilently(memo);
        ShowCount();
        PageController.SetPage(DietPageController.PageType.Memo, FadeType.SlideLeft);
    }

    /// <summary>
    /// A failed write keeps the page, the text and the file as they were, so that leaving still asks before the
    /// text is lost.
    /// </summary>
    public void OnTapSave()
    {
        MemoText.EndEdit();
        string text = MemoText.Text;
        bool saved = text == "" ? DeleteMemo() : DietMemoIOSystem.Instance.Save(fileName, text) is not null;
        if (!saved)
        {
            DialogSystem.Instance.Show(CantSaveText, Yes);
            return;
        }
        beforeMemo = text;
        GoBack();
    }

    public void OnBack()
    {
        MemoText.EndEdit();
        if (!CheckChange())
        {
            GoBack();
            return;
        }
        DialogSystem.Instance.Show(DialogCheckText, LeaveButtons, answer =>
        {
            if (answer == 0)
            {
                GoBack();
            }
        });
    }

    protected override void OnAttach() => MemoText.Changed += _ => ShowCount();

    // Deleting a memo that never was there is no failure.
    bool DeleteMemo() => DietMemoIOSystem.Instance.Delete(fileName)
        || DietMemoIOSystem.Instance.Read(fileName) is null;

    void ShowCount() => CountText.Text = $"{MemoText.Text.CharacterCount()} / {MaxLength}";

    void GoBack() => PageController.SetPage(DietPageController.PageType.Graph, FadeType.SlideRight);
}
