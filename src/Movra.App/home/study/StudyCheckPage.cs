using static Movra.App.ItemInfo.Item;
using static Movra.App.PageAnimator;

namespace Movra.App;

/// <summary>The chosen study with what it may pay and what it uses, and the confirmation.</summary>
public sealed class StudyCheckPage : Page
{
    const float CoverSeconds = 0.2f;

    static readonly string[] ConfirmButtons = ["是", "否"];

    public enum Reward
    {
        Coint,
        Exp,
        Ticket,
    }

    public enum Consume
    {
        Study1,
        Study2,
        Study3,
    }

    /// <summary>Set by the layout once both exist, since each refers to the other.</summary>
    public StudyPageController Controller { get; set; } = null!;
    public required StudyTypeItem StudyTypeItem { get; init; }

    /// <summary>By <see cref="Reward"/>.</summary>
    public required IReadOnlyList<StudyCheckRewardItem> RewardItems { get; init; }

    /// <summary>By <see cref="Consume"/>.</summary>
    public required IReadOnlyList<StudyCheckConsumeItem> ConsumeItems { get; init; }

    /// <summary>Fades in over everything before the study begins.</summary>
    public required Node FadeAnimator { get; init; }
    public required SoundSe BackSe { get; init; }

    /// <summary>The heading of the items used, which has nothing under it when none are.</summary>
    public Node? UsedHeading { get; init; }

    public static int GetMinvalue(int[] array) => array.Aggregate(int.MaxValue, Math.Min);

    public static int GetMaxvalue(int[] array) => array.Aggregate(int.MinValue, Math.Max);

    public void Initialize(StudyInfo.Study.StudyParam param, int nowSync, ISet<ID> useItems)
    {
        StudyTypeItem.Initialize(param, nowSync, cb: null);
        Show(Reward.Coint, param.coinRate, param.coinMin, param.coinMax);
        Show(Reward.Exp, param.expRate, param.expMin, param.expMax);
        Show(Reward.Ticket, param.ticketRate, param.ticketMin, param.ticketMax);
        ConsumeItems[(int)Consume.Study1].Initialize(ID.Study1, useItems.Contains(ID.Study1));
        ConsumeItems[(int)Consume.Study2].Initialize(ID.Study2, useItems.Contains(ID.Study2));
        ConsumeItems[(int)Consume.Study3].Initialize(ID.Study3, useItems.Contains(ID.Study3));
        UsedHeading?.Active = useItems.Count > 0;
    }

    public void OnExecute() => DialogSystem.Instance.Show("您确定要\n进行这一学习吗？", ConfirmButtons, no =>
    {
        if (no != 0)
        {
            return;
        }
        FadeAnimator.Alpha = 0;
        FadeAnimator.Active = true;
        FadeAnimator.Tween(0, 1, CoverSeconds, alpha => FadeAnimator.Alpha = alpha).OnComplete(() =>
            Controller.SetPage((int)StudyPageController.PageType.Execute, FadeType.Immidiate));
    });

    public void OnBack()
    {
        BackSe.Play();
        Controller.SetPage((int)StudyPageController.PageType.Select, FadeType.SlideRight);
    }

    void Show(Reward reward, int[] rates, int[] mins, int[] maxs) =>
        RewardItems[(int)reward].Initialize(GetMinvalue(rates), GetMinvalue(mins), GetMaxvalue(maxs));
}
