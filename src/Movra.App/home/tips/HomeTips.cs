namespace Movra.App;

/// <summary>The two tips about sleeping with Zoh. Call <see cref="DialogUI.Initialize"/> before each.</summary>
public sealed class HomeTips : DialogUI
{
    const string SleepTitle = "就寝之前";
    const string SleepSubTitle = "";
    const string SleepTips =
        "・请解除<color=#{0}>手机的睡眠模式。</color>\n・请将充电器与手机连接。\n・请不要锁屏将手机倒扣过来。\n"
        + "・没有设置闹铃的日子\n\u3000由你来叫醒Zoh。";
    const string AwakeTitle = "叫醒Zoh";
    const string AwakeTips =
        "睡不着的时候叫醒Zoh\n让Zoh和你聊天吧。\n\n通过不断抚摸Zoh\n可以将他叫醒。\n\n"
        + "※没有设置闹铃时\n\u3000Zoh在你叫醒他前会保持睡眠状态。";
    const string DialogButton = "OK";

    TipsData[]? tipsList;
    Tag nowTag;

    public enum Tag
    {
        BeforeSleep,
        ZohAwake,
    }

    public required Image Image { get; init; }

    /// <summary>The pictures' paths, by tag.</summary>
    public required IReadOnlyList<string> Sprits { get; init; }
    public required Label TipsText { get; init; }

    /// <summary>Turns the tip off for good.</summary>
    public required Toggle Toggle { get; init; }

    static HashSet<int> TurnedOff => SaveSystem.Instance.SaveData.UserData.TipsIds;

    public void Show(Tag tag)
    {
        nowTag = tag;
        var tip = (tipsList ??= BuildTips())[(int)tag];
        if (tip.IsCheck && TurnedOff.Contains((int)tag))
        {
            SelectCallBack?.Invoke(0);
            return;
        }

        TipsText.Align = tip.Align;
        Image.Sprite = Sprite.Load(Sprits[(int)tag]);
        Toggle.SetSilently(false);
        Toggle.Node.Active = tip.IsCheck;
        Show([tip.Title, tip.Subtitle, tip.Tips], [DialogButton]);
    }

    public override void OnSelectExecute(int no)
    {
        if (Toggle.Node.Active && Toggle.IsOn)
        {
            // A choice to be asked no more is the user's, and must not wait for a save that a quit may never bring.
            TurnedOff.Add((int)nowTag);
            SaveSystem.Instance.Save();
        }
        base.OnSelectExecute(no);
    }

    static TipsData[] BuildTips()
    {
        var warning = SkinSystem.Instance.GetColor(SkinInfo.Types.Color.Warn_main);
        string hex = $"{(int)(warning.R * 255):X2}{(int)(warning.G * 255):X2}{(int)(warning.B * 255):X2}";
        return
        [
            new(SleepTitle, SleepSubTitle, string.Format(SleepTips, hex), IsCheck: false, TextAlign.Left),
            new(AwakeTitle, null, AwakeTips, IsCheck: true, TextAlign.Center),
        ];
    }

    sealed record TipsData(string Title, string? Subtitle, string Tips, bool IsCheck, TextAlign Align);
}
