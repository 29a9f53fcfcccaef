namespace Movra.App;

/// <summary>Who the user is, with their counters and day stamps. Whoever changes it asks for the save.</summary>
public sealed class UserData : ISerializationSteps
{
    public const int MinSync = 998;
    public const int MaxSync = 9999;
    public const int FirstSkinId = 20000;

    [Saved] public string FamilyName { get; set; } = "";
    [Saved] public string Name { get; set; } = "";
    [Saved] public int Job { get; set; }
    [Saved] public int BirthMonth { get; set; } = 1;
    [Saved] public int BirthDay { get; set; } = 1;

    /// <summary>The next line of the main story.</summary>
    [Saved] public int MainStory { get; set; }

    /// <summary>What Zoh has yet to remark on: 0 nothing, 1 new clothes, 2 only a new skin.</summary>
    [Saved] public int IsChangeClothes { get; set; }

    /// <summary>The reactions counted since the last cool time.</summary>
    [Saved] public int ReactionLimit { get; set; }

    /// <summary>When the cool time began; the minimum date while none runs.</summary>
    [Saved("reactionMaxtimeSerial")] public DateTime ReactionMaxtime { get; set; }

    [Saved] public int SkinId { get; set; } = FirstSkinId;
    [Saved("studyChangeTick")] public DateTime StudyChangeTime { get; set; }
    [Saved] public int Sync { get; set => field = Math.Clamp(value, MinSync, MaxSync); } = MinSync;
    [Saved("syncUpdateTick")] public DateTime SyncUpdateTime { get; set; } = DateTimeEx.Now;

    // A new user has had no evening evaluation, whereas a file that lacks the key counts as having just had one.
    [Saved] DateTime sleepBonusTick = DateTimeEx.Now;

    public DateTime SleepBonusTime { get; set; }

    /// <summary>The home tips that the user turned off for good.</summary>
    [Saved("tipsIdsSerial")] public HashSet<int> TipsIds { get; } = [];

    /// <summary>The points for the morning high five. They start from 0 at every start of the application.</summary>
    public int HighTouchBonus { get; set => field = Math.Clamp(value, 0, HTBonusInfo.Bonus.BonusPoint.Max); }

    [Saved("highTouchBonusTick")] public DateTime HighTouchBonusTime { get; set; } = DateTimeEx.Today;

    /// <summary>The wake alarm that the user has already got up for.</summary>
    [Saved("lastAlarmTick")] public DateTime LastAlarmTime { get; set; }

    /// <summary>The game day on which <see cref="CoolTimeLimit"/> was last refilled.</summary>
    [Saved("coolTimeTick")] public DateTime CoolTimeTime { get; set; }

    [Saved] public int CoolTimeLimit { get; set; } = 5;
    [Saved] public int ClosetLevel { get; set; } = 1;
    [Saved("lastLoginTimeTick")] public DateTime LastLoginTime { get; set; } = DateTimeEx.Now;

    /// <summary>The game day on which <see cref="ShareRewardLimit"/> was last refilled.</summary>
    [Saved("shareRewardTick")] public DateTime ShareRewardTime { get; set; }

    [Saved] public int ShareRewardLimit { get; set; } = 1;

    /// <summary>The seven-day rewards received so far.</summary>
    [Saved] public int SevendDayLogin { get; set; }

    /// <summary>1 once today's seven-day reward has been taken.</summary>
    [Saved] public int SevendDayed { get; set; }

    /// <summary>The sign-in rewards received so far.</summary>
    [Saved] public int SignNum { get; set; }

    /// <summary>1 once today's sign-in reward has been taken.</summary>
    [Saved] public int Signed { get; set; }

    public void OnBeforeSerialize() => sleepBonusTick = SleepBonusTime;

    public void OnAfterDeserialize() => SleepBonusTime = sleepBonusTick;
}
