using static Movra.App.ConciergeTextInfo;

namespace Movra.App;

/// <summary>
/// The concierge: a spoken menu through which Zoh leads the user to the alarm, the calendar, the memos and himself.
/// While it is open a receiver over the screen takes the taps that advance it.
/// </summary>
public sealed partial class ConciergeManager : Component
{
    public const string TextInfoPath = ConciergeTextInfo.Path;
    const int AddHighTouchBonus = 1;
    const int ShowLevel = 2;

    float suppressTapTimeSec;
    Action? waitTapAction;
    bool waitTap;
    bool suppressReaction;
    bool isNeedStopTalk = true;

    // Raised at every closing, so that a step delayed before it finds itself stale and does nothing.
    int openings;

    /// <summary>The voice rows of the level and personality that they were read for.</summary>
    (int Level, int Personality, TalkInfo? Talk) voices = (-1, -1, null);

    public required TalkChoice TalkChoice { get; init; }
    public required TalkManager TalkManager { get; init; }
    public required GraphicRayreciever RayReciever { get; init; }
    public Character? Character { get; init; }
    public required DialogUIVideoAds DialogUIVideoAds { get; init; }
    public required Node StartupButton { get; init; }
    public HomeUI? HomeUI { get; init; }

    public ConciergeTextInfo TextInfo { get; private set; } = null!;

    public bool IsOpen => RayReciever.TakesHits;

    static SaveData Save => SaveSystem.Instance.SaveData;

    public void StartupConcierge(bool talkInitialText)
    {
        TextInfo = Tables.Load<ConciergeTextInfo>(TextInfoPath);
        if (talkInitialText)
        {
            TalkManager.TalkController.SetLipSyncMode(TalkController.Mode.Normal);
            TalkStart(Pool.startupTextInfo, autoEnd: false, callback: null);
        }
        ShowChoices(Selections.initialSelections, ChoicedFirstCommand);
        TalkChoice.AddCallback(index =>
        {
            if (index < 0)
            {
                Close();
            }
        });
        RayReciever.TakesHits = true;
        Character?.OnStartupConcierge();
        HomeUI?.RaiseDisplay(this, true);
    }

    public void ShutdownConcierge(bool shutdownTalk)
    {
        showTodayEvent = showNextEvent = false;
        if (!IsOpen)
        {
            return;
        }
        if (shutdownTalk)
        {
            TalkStart(Pool.shutdownTextInfo, autoEnd: true, callback: Close);
        }
        else
        {
            Close();
            TalkManager.Stop();
        }
    }

    public void OnTap()
    {
        if (suppressReaction || !waitTap || suppressTapTimeSec > 0)
        {
            return;
        }
        waitTap = false;
        if (isNeedStopTalk)
        {
            TalkManager.Stop();
        }
        var action = waitTapAction;
        waitTapAction = null;
        action?.Invoke();
    }

    public void WaitTap(float suppressTapTimeSec, Action? waitTapAction, bool isNeedStopTalk)
    {
        this.suppressTapTimeSec = suppressTapTimeSec;
        this.waitTapAction = waitTapAction;
        this.isNeedStopTalk = isNeedStopTalk;
        waitTap = true;
    }

    /// <summary>Says a line of the pool; the callback runs at its end, while the concierge is still open.</summary>
    public void TalkStart(Pool pool, bool autoEnd, Action? callback) => Say(SelectTalkInfo(TextInfo.Lines(pool)), autoEnd, callback);

    public TextInfo.ItemInfo? SelectTalkInfo(TextInfo pool) => ConciergeLines.SelectTalkInfo(
        pool, Save.CharacterData.NowRelationLevel, Save.CharacterData.Personality, count => Chance.Range(0, count));

    public void GoScene(string scene, string? followUpKey = null, Action? followUp = null)
    {
        Save.UserData.HighTouchBonus += AddHighTouchBonus;
        SaveSystem.Instance.Save();
        SceneSystem.Instance.Load(scene);
        if (followUpKey is not null && followUp is not null)
        {
            ActionStoreSystem.Instance.PushAction(followUpKey, followUp);
        }
    }

    /// <summary>Runs the action after the seconds, or on the next frame for 0, unless the concierge closed meanwhile.</summary>
    public void DelayAction(float waitTime, Action? action)
    {
        int opening = openings;
        After(Math.Max(waitTime, 0), () =>
        {
            if (opening == openings && IsOpen)
            {
                action?.Invoke();
            }
        });
    }

    protected override void OnUpdate()
    {
        StartupButton.Active = Save.CharacterData.NowRelationLevel >= ShowLevel;
        if (suppressTapTimeSec > 0)
        {
            suppressTapTimeSec -= Time.Delta;
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            ShutdownConcierge(shutdownTalk: false);
        }
    }

    // Closing forgets every step that was pending, so that the next opening starts clean.
    void Close()
    {
        openings++;
        StopRoutines();
        RayReciever.TakesHits = false;
        suppressReaction = waitTap = false;
        waitTapAction = null;
        suppressTapTimeSec = 0;
        isNeedStopTalk = true;
        showTodayEvent = showNextEvent = false;
        if (TalkChoice.IsOn)
        {
            TalkChoice.Off();
        }
    }

    // A pool without a line says nothing, and what waited for its end does not run. The table's check gives every
    // pool a line from the level at which the concierge opens, so only a level below that finds none.
    void Say(TextInfo.ItemInfo? line, bool autoEnd, Action? callback, string? text = null)
    {
        if (line is null)
        {
            return;
        }

        int opening = openings;
        void End()
        {
            if (opening == openings && IsOpen)
            {
                callback?.Invoke();
            }
        }
        var voice = VoiceRow(line.voiceNum);
        string words = text ?? (line.text != "" ? line.text : voice?.Text ?? "");
        int motion = line.motionNum >= 0 ? line.motionNum : (int)(voice?.Gesture ?? Gesture.None);
        TalkManager.Play(words, uiInput: true, End, autoEnd, line.voiceNum, motion);
    }

    // The rows of the first file of the level's list are those of the whole list. The file is kept until a level-up
    // or another personality asks for another.
    TalkInfo.Voice.VoiceParam? VoiceRow(int row)
    {
        if (row < 0 || !TalkManager.Character.HasModel)
        {
            return null;
        }
        var (level, personality) = (Save.CharacterData.NowRelationLevel, Save.CharacterData.Personality);
        if ((voices.Level, voices.Personality) != (level, personality))
        {
            string first = TalkManager.Character.CharaInfo.talk[level].Split(',')[0];
            voices = (level, personality, TalkInfo.Load(first, personality));
        }
        return voices.Talk?.VoiceSheet.Param.ElementAtOrDefault(row);
    }

    void ShowChoices(Selections list, TalkChoice.ChoiceCalBack handler, string[]? labels = null, string[]? values = null)
    {
        labels ??= TextInfo.Labels(list);
        TalkChoice.Play(labels, values ?? labels, handler, adjustByText: true);
    }
}
