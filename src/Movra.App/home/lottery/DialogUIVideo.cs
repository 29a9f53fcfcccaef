namespace Movra.App;

/// <summary>Draws a prize, shows its picture and pays it.</summary>
public sealed class DialogUIVideo : DialogBase
{
    int prize = -1;
    LotteryInfo.Lottery.LotteryParam[] param = [];

    /// <summary>The weights of the prizes, the first the best. Weights that add up to nothing draw no prize.</summary>
    public IReadOnlyList<int> WeightList { get; set; } = [10, 50, 80, 120, 150];

    /// <summary>One picture by prize.</summary>
    public required IReadOnlyList<Node> ImageList { get; init; }
    public required Animator Animator { get; init; }
    public required Wallet Wallet { get; init; }
    public required SoundSe SoundSe { get; init; }

    /// <summary>Says what the prize held.</summary>
    public Label? Contents { get; init; }

    public int Prize => prize;

    public override bool IsShowing => Animator.Node.Active;

    public override bool IsBack => true;

    /// <summary>Prize i when the draw from 1 to the sum of the weights falls in its share; -1 when it falls in none.</summary>
    public static int GetRandomItem(IReadOnlyList<int> weightlist, int r)
    {
        for (int i = 0; i < weightlist.Count; i++)
        {
            if (weightlist[i] >= r)
            {
                return i;
            }
            r -= weightlist[i];
        }
        return -1;
    }

    public int GetRandomItem(IReadOnlyList<int> weightlist) =>
        GetRandomItem(weightlist, Chance.Range(1, weightlist.Sum() + 1));

    /// <summary>Draws and pays a prize, and returns it; -1, paying nothing, when there is none to draw.</summary>
    public int EndAds()
    {
        prize = GetRandomItem(WeightList);
        foreach (var (index, image) in ImageList.Index())
        {
            image.Active = index == prize;
        }
        if (param.ElementAtOrDefault(prize) is { } won)
        {
            var items = SaveSystem.Instance.SaveData.ItemData;
            foreach (var (id, count) in won.itemId.Zip(won.itemCount))
            {
                items.AddItem(id, count);
            }
        }
        Contents?.Text = param.ElementAtOrDefault(prize) is { } shown
            ? string.Join("，", shown.itemId.Zip(shown.itemCount, (id, count) => $"{ItemLayout.NameOf(id)} ×{count}"))
            : "";
        Wallet.Refresh();
        SaveSystem.Instance.Save();
        return prize;
    }

    public void Enable()
    {
        Animator.Show();
        Node.RebuildLayout();
    }

    public void Disable()
    {
        if (IsShowing)
        {
            Animator.Hide();
        }
    }

    public void GoShop()
    {
        SoundSe.Play();
        SceneSystem.Instance.Load(SceneName.Shop);
    }

    protected override void OnCreate() => param = Tables.Load<LotteryInfo>(LotteryInfo.Path).LotterySheet.Param;
}
