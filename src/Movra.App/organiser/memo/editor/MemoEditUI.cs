/*
 * Runs the memo editor for both new and existing memos. Either Open goes through Show, which fills
 * the controls and keeps the memo and date for comparison. SaveMemo builds a fresh MemoData from
 * the controls and closes the page only if it was stored; OnBack compares the controls with what
 * was opened.
 */
namespace Movra.App;

/// <summary>The page on which a memo is written.</summary>
public sealed class MemoEditUI : Component
{
    public const int MaxLength = 500;
    public const string DiscardEditsText = "您确定要\n放弃编辑的内容\n返回之前的界面么？";

    const string SaveFailedText = "备忘录保存失败\n, 可能是因为\n内存不足。";

    MemoData memoData = new();
    /// <summary>
    /// The date first put on the wheels, which differs from the memo's own fields when those hold
    /// no date that can be shown.
    /// </summary>
    DateTime openedDate;
    bool isNew;

    public event Action? Saved;

    public required MemoUITweenManager UITweenManager { get; init; }

    public required TextField MemoText { get; init; }

    public required Label CountText { get; init; }

    public required Label TitleText { get; init; }

    public required MemoEndDate EndDate { get; init; }

    /// <summary>
    /// A new memo counts as changed even if nothing was typed. Comparing with openedDate keeps a
    /// substituted date from looking like an edit.
    /// </summary>
    bool IsChanged => isNew
        || (MemoText.Text, EndDate.IsEnableEndDate, EndDate.Date)
        != (memoData.memoText, memoData.isEnableEndDate, openedDate);

    public void Open(int logicalTab)
    {
        Show(new MemoData { id = Guid.NewGuid(), tabIndex = logicalTab }, isNewMemo: true);
        MemoText.Focus();
    }

    public void Open(MemoData memo) => Show(memo, isNewMemo: false);

    /// <summary>A saved memo is always unticked.</summary>
    public void SaveMemo()
    {
        // Editing ends before the text is read, because the EditEnded handler may rewrite it.
        MemoText.EndEdit();
        if (MemoText.Text == "")
        {
            OrganiserDialogs.Tell("没有备忘录\n");
            return;
        }

        // A separate object, so a failed save leaves memoData as it was. The id and tab carry over
        // to keep the memo's identity.
        var memo = new MemoData
        {
            id = memoData.id,
            tabIndex = memoData.tabIndex,
            memoText = MemoText.Text,
            isEnableEndDate = EndDate.IsEnableEndDate,
        };
        (memo.endYear, memo.endMonth, memo.endDay) = EndDate.Date;
        // Null means that nothing was stored; the page then stays open with the text still in it.
        if (MemoIOSystem.Instance.SaveMemo(memo) is null)
        {
            DialogSystem.Instance.Show(SaveFailedText, "OK", layout: DialogSystem.Layout.TitleContent);
            return;
        }

        // Listeners reload before the page slides away.
        Saved?.Invoke();
        UITweenManager.CloseEdit();
    }

    public void OnBack()
    {
        MemoText.EndEdit();
        OrganiserDialogs.GoBack(IsChanged, DiscardEditsText, UITweenManager.CloseEdit);
    }

    protected override void OnAttach()
    {
        MemoText.Changed += _ => ShowCount();
        MemoText.EditEnded += text => MemoText.SetTextSilently(UserInputName.ReplaceYenMark(text));
        MemoText.Submitted += SaveMemo;
    }

    void Show(MemoData memo, bool isNewMemo)
    {
        (memoData, isNew) = (memo, isNewMemo);
        // A new memo has no date yet, and one with a damaged header has none that exists.
        openedDate = MemoEndDate.CanShow(memo.endYear, memo.endMonth, memo.endDay)
            ? new(memo.endYear, memo.endMonth, memo.endDay)
            : DateTimeEx.Today;
        EndDate.Date = openedDate;
        UITweenManager.OpenEdit();
        EndDate.IsEnableEndDate = memo.isEnableEndDate;
        TitleText.Text = isNew ? "新建备忘录" : "编辑备忘录";
        MemoText.SetTextSilently(memo.memoText);
        // The text was set silently, so the count is not left to the Changed handler.
        ShowCount();
    }

    void ShowCount() => CountText.Text = $"{MemoText.Text.CharacterCount()} / {MaxLength}";
}
