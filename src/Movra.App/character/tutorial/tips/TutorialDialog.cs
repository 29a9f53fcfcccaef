/*
 * Runs a tip from opening to close. Show looks up its data and draws the first page, and the
 * buttons change nowPage and redraw. Close only starts the hiding; when the animator reports
 * Hidden, OnExit clears the tip and calls the callback set by Init.
 */
namespace Movra.App;

/// <summary>Shows one feature tip, a page at a time.</summary>
public sealed class TutorialDialog : Component
{
    const string SpriteDir = "tutorial/";
    const string TextBack = "返回";
    const string TextNext = "下一步";
    const string TextClose = "关闭";
    const string TextShop = "去商店";

    Action? endCallback;
    /// <summary>
    /// Null means closed. It stays set while the dialog is hiding, so IsPlay is still true then and
    /// new tips are queued.
    /// </summary>
    TutorialInfo? tutorial;
    int nowPage;

    /// <summary>
    /// The values are indexes into Buttons, so a change of order must be made in the layout too.
    /// </summary>
    public enum ButtonType
    {
        Back,
        Next,
        Ex,
    }

    public required Animator Animator { get; init; }
    public required Label Title { get; init; }
    public required Label Page { get; init; }
    public required Label Text { get; init; }
    public required TipPicture Picture { get; init; }

    /// <summary>In the order of <see cref="ButtonType"/>.</summary>
    public required Button[] Buttons { get; init; }

    public bool IsPlay => tutorial is not null;

    TutorialInfo.TipPages.TipPagesParam[] Pages => tutorial?.Pages ?? [];

    /// <summary>
    /// With three pages, true from index 2; also true when no tip is open, as 0 &gt;= -1.
    /// </summary>
    bool IsLastPage => nowPage >= Pages.Length - 1;

    public void Init(Action endCallback) => this.endCallback = endCallback;

    public void Show(TutorialInfo.Ex.TutoEx tip)
    {
        // An unknown tip leaves the dialog untouched, and no callback follows.
        if (TutorialInfo.Find(tip) is not { } found)
        {
            return;
        }
        tutorial = found;
        nowPage = 0;
        Title.Text = found.Title;
        Animator.Show();
        ShowPage();
    }

    public void OnBack()
    {
        if (nowPage > 0)
        {
            nowPage--;
            ShowPage();
        }
    }

    public void OnNext()
    {
        if (IsLastPage)
        {
            Close();
            return;
        }
        nowPage++;
        ShowPage();
    }

    public void OnEx()
    {
        SceneSystem.Instance.Load(SceneName.Shop);
        Close();
    }

    public void Close() => Animator.Hide();

    protected override void OnAttach()
    {
        ButtonOf(ButtonType.Back).Clicked += OnBack;
        ButtonOf(ButtonType.Next).Clicked += OnNext;
        ButtonOf(ButtonType.Ex).Clicked += OnEx;
        Animator.EventRaised += name =>
        {
            if (name == Reveal.Hidden)
            {
                OnExit();
            }
        };
    }

    protected override void OnUpdate()
    {
        var back = ButtonOf(ButtonType.Back);
        // TakeBack comes last, so it is called only when the dialog is open and the back button
        // can be hit.
        if (IsPlay && InputSystem.GetEscapeDownFromTutorial() && InputSystem.RaycastTarget(back) && Input.TakeBack())
        {
            back.Click();
        }
    }

    void OnExit()
    {
        // Cleared before the callback, which may show the next queued tip at once; the other way
        // round would wipe that tip.
        tutorial = null;
        endCallback?.Invoke();
    }

    void ShowPage()
    {
        // Needs at least one page, as index 0 is read on opening.
        var page = Pages[nowPage];
        Page.Text = $"{nowPage + 1}/{Pages.Length}";
        Picture.Show(page.image == "" ? null : Sprite.Load(SpriteDir + page.image));
        Text.Text = page.text;
        Text.Node.Active = page.text != "";
        SetButton(ButtonType.Back, nowPage > 0 ? TextBack : "");
        SetButton(ButtonType.Next, IsLastPage ? TextClose : TextNext);
        SetButton(ButtonType.Ex, page.button == TutorialInfo.Define.CustomButton.Shop ? TextShop : "");
        // Comes after the text and the buttons have changed, so the layout is measured from the
        // new page.
        Text.Node.RebuildLayout();
    }

    void SetButton(ButtonType type, string text)
    {
        // An empty caption hides the button, as Back on the first page.
        ButtonOf(type).Node.Active = text != "";
        ButtonOf(type).Caption.Text = text;
    }

    Button ButtonOf(ButtonType type) => Buttons[(int)type];
}
