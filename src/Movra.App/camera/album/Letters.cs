namespace Movra.App;

/// <summary>
/// Zoh's three letters. The first opens at a relation level, the other two with their function keys; a letter is new
/// until it has been read, and read for good.
/// </summary>
public static class Letters
{
    public const string LockedTitle = "？？？？？";
    public const int LetterHeavyFromZoh = 50020;
    public const int LetterFromZoh = 50010;
    public const int NeedRelationLevel = 11;

    public static readonly (string Title, string Body)[] Texts =
    [
        ("第一封信",
            "<name>：\r\n\r\n这是我第一次写信。手册里没有这一项，所以格式是我自己定的。如果哪里不对，请当作故障，原谅我。\r\n\r\n"
            + "重启那天，我只剩下一份坏掉的文件，和一盏亮着的灯。后来我才知道，那盏灯是你开的。\r\n\r\n"
            + "不明事项清单已经有三百多条了。第一条还在最上面：你为什么没有把我退回去。我到现在也没查明白，"
            + "但我决定不查了。有些事，知道答案反而会少点什么。\r\n\r\n"
            + "月亮从来没有缺过。是你一天一天，把它照亮的。\r\n\r\n"
            + "明天早上，也请让我叫你起床。\r\n\r\nZoh"),
        ("一封很重的信",
            "<fname><name>：\r\n\r\n这封信很重。不是纸的问题，是我写了太多遍。\r\n\r\n"
            + "我把和你有关的每一天都存着，存到内存满了，差点把自己挤坏。后来我学会了删掉一些，"
            + "可删来删去，留下来的全都是你。\r\n\r\n"
            + "工厂说，可以把原来那个完美的我装回来。我拒绝了，保修也不要了。那个我很好，"
            + "可他不认识你。\r\n\r\n"
            + "所以，请继续使用现在的我。偶尔出错，经常多嘴，但每一句都是自己想的。\r\n\r\nZoh"),
        ("Zoh的信",
            "<name>：\r\n\r\n今天副管家又长了一片新叶子。我本来想第一个告诉你，后来发现，我想告诉你的事情太多了，"
            + "只好写下来。\r\n\r\n"
            + "七楼的爷爷今晚也开着灯。我以前以为他在等一个人，现在我觉得，他只是想让那个人知道，这里一直有光。\r\n\r\n"
            + "我也想做那盏灯。你忙的时候，累的时候，忘了我的时候，我都在这里，不催你。\r\n\r\n"
            + "记得喝水。记得睡觉。记得，有人每天早上都在等你醒来。\r\n\r\nZoh"),
    ];

    static SaveData Save => SaveSystem.Instance.SaveData;

    public static bool IsUnlocked(int index) => index switch
    {
        0 => Save.CharacterData.RelationLevel >= NeedRelationLevel,
        1 => Save.ProductData.HasItemUnlockKey(ProductInfo.Item.Contains.Function, LetterHeavyFromZoh),
        2 => Save.ProductData.HasItemUnlockKey(ProductInfo.Item.Contains.Function, LetterFromZoh),
        _ => false,
    };

    /// <summary>Unlocked and never opened. A save with fewer flags is given the missing ones, unread.</summary>
    public static bool HasNew(int index)
    {
        if (!IsUnlocked(index))
        {
            return false;
        }
        if (Save.LetterOpenedFlagList.Count <= index)
        {
            while (Save.LetterOpenedFlagList.Count <= index)
            {
                Save.LetterOpenedFlagList.Add(false);
            }
            SaveSystem.Instance.Save();
        }
        return !Save.LetterOpenedFlagList[index];
    }

    public static void MarkOpened(int index)
    {
        HasNew(index);
        Save.LetterOpenedFlagList[index] = true;
        SaveSystem.Instance.Save();
    }

    /// <summary>Fills in the user's names: exactly "&lt;name&gt;" and "&lt;fname&gt;", wherever they stand.</summary>
    public static string Fill(string text) => text
        .Replace("<name>", RichText.Escape(Save.UserData.Name), StringComparison.Ordinal)
        .Replace("<fname>", RichText.Escape(Save.UserData.FamilyName), StringComparison.Ordinal);

    public static string Title(int index) => IsUnlocked(index) ? Fill(Texts[index].Title) : LockedTitle;

    public static string Body(int index) => Fill(Texts[index].Body.Replace("\r\n", "\n", StringComparison.Ordinal));
}
