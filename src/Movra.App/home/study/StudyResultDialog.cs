namespace Movra.App;

/// <summary>The outcome of a study, with the video that doubles it (or pays it after all) and the button that takes it.</summary>
public sealed class StudyResultDialog : Component
{
    public required Animator Animator { get; init; }
    public StudyCheckRewardItem? CoinUI { get; init; }
    public StudyCheckRewardItem? ExpUI { get; init; }
    public StudyCheckRewardItem? TicketUI { get; init; }

    /// <summary>Takes the dialog's touches, off while it opens and while a video plays.</summary>
    public required Graphic Input { get; init; }

    public bool IsShowing => Animator.Node.Active;

    public void Initialize(ItemResult result)
    {
        CoinUI?.Initialize(100, result.Coint, result.LastCoin);
        ExpUI?.Initialize(100, result.Exp, result.LastExp);
        TicketUI?.Initialize(100, result.Ticket, result.LastTicket);
    }

    public void Show()
    {
        Animator.Show();
        InputDisable();
    }

    public void Disable()
    {
        if (IsShowing)
        {
            Animator.Hide();
        }
        InputEnable();
    }

    // The opening animation lets the buttons be pressed once the dialog stands.
    public void InputEnable() => Input.TakesHits = false;

    public void InputDisable() => Input.TakesHits = true;

    public void OnExit() { }
}
