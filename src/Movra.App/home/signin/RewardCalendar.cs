namespace Movra.App;

/// <summary>
/// A list of rewards, one a calendar day and always the next one, that ends with its last. The character's greeting
/// frees the next claim once the date has changed.
/// </summary>
public abstract class RewardCalendar(RewardCalendar.Parts parts) : DialogBase
{
    public Animator Animator => parts.Animator;
    public Wallet Wallet => parts.Wallet;
    public IReadOnlyList<SignCell> Cells => parts.Cells;
    public DialogUIReward RewardUI => parts.RewardUI;
    public Menu Menu => parts.Menu;
    public Button ClaimButton => parts.Claim;

    /// <summary>Effect sounds: 0 on opening, 1 on closing.</summary>
    public IReadOnlyList<SoundSe> SoundSe => parts.Sounds;

    public override bool IsShowing => Animator.Node.Active;

    public override bool IsBack => true;

    /// <summary>The rewards taken so far.</summary>
    protected abstract int Claimed { get; set; }

    /// <summary>Today's reward was taken.</summary>
    protected abstract bool ClaimedToday { get; set; }

    /// <summary>Read once, when the dialog is made.</summary>
    protected abstract IReadOnlyList<SignInfo.SignParam> Rewards { get; }

    protected static UserData User => SaveSystem.Instance.SaveData.UserData;

    /// <summary>Whether a reward can be taken now; also what the menu's badge shows.</summary>
    public bool CanClaim => !ClaimedToday && Claimed < Rewards.Count;

    public void OnShow()
    {
        SoundSe[0].Play();
        Wallet.Refresh();
        foreach (var (day, cell) in Cells.Index())
        {
            cell.Show(day + 1, Rewards[day].Reward, StateOf(day));
        }
        ClaimButton.Interactable = CanClaim;
        Animator.Show();
        Node.RebuildLayout();
    }

    public void OnGetReward()
    {
        if (!CanClaim || RewardUI.IsShowing)
        {
            return;
        }

        int day = Claimed;
        var reward = Rewards[day].Reward;
        Cells[day].Mark(SignState.Taken);
        SaveSystem.Instance.SaveData.ItemData.AddItem(reward.GetID, reward.GetCount);
        ClaimedToday = true;
        Claimed = day + 1;
        ClaimButton.Interactable = false;
        SaveSystem.Instance.Save();
        RewardUI.ShowReward(reward, MultipleOf(Claimed));
        Wallet.Refresh();
    }

    public void OnCancel()
    {
        SoundSe[1].Play();
        Animator.Hide();
        Menu.UpdateUI();
    }

    /// <param name="claimed">The rewards taken, this one included.</param>
    protected virtual int MultipleOf(int claimed) => DialogUIReward.Double;

    protected SignState StateOf(int day) =>
        day < Claimed ? SignState.Taken : day == Claimed && !ClaimedToday ? SignState.Today : SignState.Later;

    /// <summary>What the layout builds a calendar of.</summary>
    public sealed record Parts(
        Animator Animator, Wallet Wallet, IReadOnlyList<SignCell> Cells, DialogUIReward RewardUI, Menu Menu,
        IReadOnlyList<SoundSe> Sounds, Button Claim);
}

/// <summary>The daily sign-in: thirty rewards.</summary>
public sealed class DialogUISign(RewardCalendar.Parts parts) : RewardCalendar(parts)
{
    public static bool IsOpen(UserData user) => user.Signed == 0 && user.SignNum < SignInfo.SignDays;

    protected override int Claimed { get => User.SignNum; set => User.SignNum = value; }

    protected override bool ClaimedToday { get => User.Signed > 0; set => User.Signed = value ? 1 : 0; }

    protected override IReadOnlyList<SignInfo.SignParam> Rewards { get; } = SignInfo.Load().SignSheet.Param;
}

/// <summary>The seven-day login: seven rewards, of which the last is tripled by a video.</summary>
public sealed class DialogUISevenDayLogin(RewardCalendar.Parts parts) : RewardCalendar(parts)
{
    public static bool IsOpen(UserData user) => user.SevendDayed == 0 && user.SevendDayLogin < SignInfo.SevenDays;

    protected override int Claimed { get => User.SevendDayLogin; set => User.SevendDayLogin = value; }

    protected override bool ClaimedToday { get => User.SevendDayed > 0; set => User.SevendDayed = value ? 1 : 0; }

    protected override IReadOnlyList<SignInfo.SignParam> Rewards { get; } = SignInfo.Load().SevenDaySheet.Param;

    protected override int MultipleOf(int claimed) =>
        claimed == SignInfo.SevenDays ? DialogUIReward.Triple : DialogUIReward.Double;
}
