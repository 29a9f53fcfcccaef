/*
 * Runs one study from the fade-in to the payout. Initialize supplies the study, the sync and the
 * items, and Enable starts the phases: Fade, Voice, Studying, then Result, where Roll fixes the
 * result and the lotteryResult bundle. After the effect the matching dialog opens, and the player
 * either takes the reward through OnEndStudy or watches a video first, in which case EndAds
 * changes the bundle and then calls OnEndStudy. Only OnEndStudy pays, and it does so before the
 * result dialog opens.
 */
using static Movra.App.ItemInfo.Item;

namespace Movra.App;

/// <summary>
/// The study itself: Zoh says his line, studies, and the roll decides. A success can be doubled by a video, a failure
/// paid after all; the reward then shows in the result dialog, which leads home or to the shop.
/// </summary>
public sealed class StudyExecute : Page
{
    public const string AdsMulText = "因为观看视频\n获得了双倍奖励。";
    public const string AdsGetText = "因为观看视频\n获得了奖励。";

    const int StartVoice = 78;
    const float CoverSeconds = 0.2f;

    /// <summary>
    /// Both arrays are indexed by Result: a failure plays voice row 81 and gesture 43, a great
    /// success row 79 and gesture 45.
    /// </summary>
    static readonly int[] ResultVoices = [81, 80, 79];
    static readonly int[] ResultGestures = [43, 44, 45];
    static readonly string[] ResultButtons = ["去购物", "OK"];

    readonly Fsm<Phase> fsm = new();
    Dictionary<int, TalkInfo.Voice.VoiceParam> soundList = [];
    int nextInit;
    StudyInfo.Study.StudyParam param = null!;
    int nowSync;
    ISet<ID> useItems = new HashSet<ID>();

    public enum Result
    {
        Fail,
        Normal,
        Great,
    }

    public enum Phase
    {
        None,
        Fade,
        Voice,
        Studying,
        Result,
    }

    public required CharacterLoader Loader { get; init; }
    public required AudioSource VoiceAudio { get; init; }

    /// <summary>What Zoh says, for those who hear no voice.</summary>
    public required Label Line { get; init; }

    /// <summary>What is studied, with its chance and the items that raise it, below Zoh while he studies.</summary>
    public required Label Subject { get; init; }
    public required Label ChanceText { get; init; }

    /// <summary>One picture by study item, shown while it is used.</summary>
    public required IReadOnlyDictionary<ID, Node> UsedItems { get; init; }

    /// <summary>Covers the page at first, and fades out.</summary>
    public required Node FadeAnimator { get; init; }

    /// <summary>By <see cref="Result"/>.</summary>
    public required IReadOnlyList<StudyEffectChecker> Effects { get; init; }

    /// <summary>By <see cref="Result"/>.</summary>
    public required IReadOnlyList<StudyResultDialog> Dialogs { get; init; }
    public required GetItemResult ResultDialog { get; init; }

    /// <summary>Hidden until Zoh studies; its animation calls <see cref="EndStudying"/> when it ends.</summary>
    public required Node StudyingAnim { get; init; }
    public required SoundBgm SoundBgm { get; init; }

    /// <summary>The way out of the scene, which the study closes: it ends only through its result.</summary>
    public Node? Leave { get; init; }

    public Result result { get; private set; }

    public ItemResult? lotteryResult { get; private set; }

    public Phase NowPhase => fsm.State;

    /// <summary>
    /// Has to run before the Result phase, since Roll and Bundle read param, which is null until
    /// then.
    /// </summary>
    public void Initialize(StudyInfo.Study.StudyParam param, int nowSync, ISet<ID> useItems)
    {
        this.param = param;
        this.nowSync = nowSync;
        this.useItems = useItems;
        Subject.Text = param.name;
        // Uses the same formula as Roll, so the chance shown is the one played for; the cast drops
        // the fraction, so 72.9 shows as 72.
        ChanceText.Text = $"{(int)StudyScene.CalculateSuccess(nowSync / 100f, param.difficulty, param.level)}";
        foreach (var (id, picture) in UsedItems)
        {
            picture.Active = useItems.Contains(id);
        }
    }

    public override Animator Enable(FadeType type)
    {
        // FadeUpdate counts this down, so that the fade starts on the second update of the phase
        // and not on the first.
        nextInit = 2;
        fsm.NextState = Phase.Fade;
        Leave?.Active = false;
        return base.Enable(type);
    }

    /// <summary>
    /// Only asks for the next phase; the roll happens when the state machine enters Result.
    /// </summary>
    public void EndStudying() => fsm.NextState = Phase.Result;

    public void OnEndStudy()
    {
        if (AdsSystem.Instance.IsPlaying)
        {
            Log.Info("观看广告中");
            return;
        }
        // Once the result dialog is open, this also keeps a second press from paying again.
        if (DialogSystem.Instance.IsShowing || ResultDialog.IsShowing || lotteryResult is not { } reward)
        {
            return;
        }

        foreach (var dialog in Dialogs)
        {
            dialog.Disable();
        }
        // Roll has stamped the time already; stamping again makes the wait count from the moment
        // the reward is taken.
        SaveSystem.Instance.SaveData.UserData.StudyChangeTime = DateTimeEx.Now;
        reward.GetExecute();
        ResultDialog.Show(reward, "获得奖励", ResultButtons, no =>
        {
            if (no == 0)
            {
                SceneSystem.Instance.Load(SceneName.Shop);
            }
            else
            {
                OnEnd();
            }
        }, isBack: true);
    }

    public void OnAds()
    {
        if (ResultDialog.IsShowing)
        {
            Log.Info("已直接获得奖励");
            return;
        }
        if (AdsSystem.Instance.IsPlaying || DialogSystem.Instance.IsShowing)
        {
            return;
        }
        // Locks the buttons of the dialogs for the length of the video; EndAds unlocks them only
        // if the video gave nothing, so that the player can choose again.
        foreach (var dialog in Dialogs)
        {
            dialog.InputDisable();
        }
        AdsSystem.Instance.AddEndCallback(EndAds);
        AdsSystem.Instance.Show();
    }

    public void EndAds(bool isDone)
    {
        if (!isDone || lotteryResult is not { } reward)
        {
            foreach (var dialog in Dialogs)
            {
                dialog.InputEnable();
            }
            AdsSystem.Instance.ShowErrorDialog();
            return;
        }

        SaveSystem.Instance.InfoData.AdsStudy++;
        if (result == Result.Fail)
        {
            // A failed study has its full amounts drawn but its Last values at 0, so copying the
            // amounts over restores what was missed: with 20 coins drawn, LastCoin goes from 0 to
            // 20.
            reward.Text = AdsGetText;
            reward.LastCoin = reward.Coint;
            reward.LastExp = reward.Exp;
            reward.LastTicket = reward.Ticket;
        }
        else
        {
            reward.Text = AdsMulText;
            reward.SyncLastValues();
            // The bundle is multiplied here, before OnEndStudy pays it, whereas DialogUIReward
            // pays first and multiplies afterwards.
            reward.AllPlusMultiple((int)StudyInfo.Study.Magni.Ads);
        }
        OnEndStudy();
    }

    public void OnEnd() => SceneSystem.Instance.Load(SceneName.Game);

    /// <summary>
    /// A great success draws from the second column of the rates and amounts, while the other two
    /// results draw from the first.
    /// </summary>
    public ItemResult OnGreat() => Bundle(1, (int)StudyInfo.Study.Magni.Greate);

    public ItemResult OnNormal() => Bundle(0, 100);

    /// <summary>
    /// Draws amounts as a normal success does but keeps 0 percent of them, so that EndAds still has
    /// something to pay after a video.
    /// </summary>
    public ItemResult OnFail() => Bundle(0, 0);

    protected override void OnCreate()
    {
        // OnLoadEndStep reads the character's data from Loader, so the phases are set up only when
        // loading has ended.
        LoadSystem.Instance.AddLoadEndCallBack(OnLoadEndStep);
        StudyingAnim.Active = false;
        Line.Node.Active = false;
        foreach (var effect in Effects)
        {
            effect.Node.Active = false;
        }
    }

    protected override void OnUpdate() => fsm.Update();

    void OnLoadEndStep()
    {
        fsm.Add(Phase.Fade, enter: SoundBgm.Stop, update: FadeUpdate);
        // Say stops the audio when a row has no voice file, so a silent line moves on to Studying
        // instead of waiting.
        fsm.Add(Phase.Voice, enter: () => Say(StartVoice), update: () =>
        {
            if (!VoiceAudio.IsPlaying)
            {
                fsm.NextState = Phase.Studying;
            }
        });
        // This phase has no update of its own and lasts until the animation calls EndStudying.
        fsm.Add(Phase.Studying, enter: () => StudyingAnim.Active = true, exit: () => StudyingAnim.Active = false);
        fsm.Add(Phase.Result, enter: () => Roll(Chance.Range(0f, 100f)));

        var data = SaveSystem.Instance.SaveData.CharacterData;
        // The entry for the current relation level is a comma-separated list of talk files; a
        // level beyond the list falls back to an empty entry instead of throwing.
        string talk = Loader.CharaInfo.talk.ElementAtOrDefault(data.NowRelationLevel) ?? "";
        soundList = [];
        foreach (var file in TalkInfo.LoadAll(talk.Split(','), data.Personality))
        {
            foreach (var (row, voice) in file.VoiceSheet.Param.Index())
            {
                // Rows are keyed by their index in the sheet, so when two files both have a row
                // 78, the one loaded later replaces the earlier.
                soundList[row] = voice;
            }
        }
    }

    void FadeUpdate()
    {
        // From 2, the first update leaves 1 and returns, and the second reaches 0 and starts the
        // fade. Later updates find 0 and return at the first test, so the tween is not started
        // twice.
        if (nextInit < 1 || --nextInit > 0)
        {
            return;
        }
        FadeAnimator.Tween(FadeAnimator.Alpha, 0, CoverSeconds, alpha => FadeAnimator.Alpha = alpha).OnComplete(() =>
        {
            FadeAnimator.Active = false;
            fsm.NextState = Phase.Voice;
        });
    }

    /// <param name="x">The draw from 0 to 100.</param>
    internal void Roll(float x)
    {
        float success = StudyScene.CalculateSuccess(nowSync / 100f, param.difficulty, param.level);
        result = StudyRoll.Decide(success, x);
        lotteryResult = result switch
        {
            Result.Great => OnGreat(),
            Result.Normal => OnNormal(),
            _ => OnFail(),
        };
        if (Loader.HasModel)
        {
            Loader.Linker.Animator.PlayGesture(ResultGestures[(int)result]);
        }
        var dialog = Dialogs[(int)result];
        // The dialog waits for the effect to finish, and with it the buttons that lead to
        // OnEndStudy and OnAds.
        Effects[(int)result].Begin(() =>
        {
            dialog.Initialize(lotteryResult);
            dialog.Show();
        });
        // Saved at the roll, before the player takes anything, so closing the app at the result
        // does not make the study free again: StudyBar counts from this stamp.
        SaveSystem.Instance.SaveData.UserData.StudyChangeTime = DateTimeEx.Now;
        SaveSystem.Instance.Save();
        Say(ResultVoices[(int)result]);
    }

    // A row that the talk files lack leaves Zoh silent, and the study goes on.
    void Say(int row)
    {
        var voice = soundList.GetValueOrDefault(row);
        Line.Text = voice?.Text ?? "";
        Line.Node.Active = voice is { Text.Length: > 0 };
        if (voice is { FileName.Length: > 0 })
        {
            TalkManager.PlayVoice(VoiceAudio, TalkManager.VoiceResourceFolder + voice.FileName);
        }
        else
        {
            // Ends a clip that may still be playing from an earlier line, which would otherwise
            // sound under the wrong text.
            VoiceAudio.Stop();
        }
    }

    ItemResult Bundle(int column, int percent)
    {
        int Amount(int[] rates, int[] mins, int[] maxs) => StudyRoll.LotteryItem(rates, mins, maxs, column, StudyRoll.Draw);

        // Each item used enters as -1 whatever the percent, so a failed study carries the same
        // cost as a successful one.
        var items = useItems.ToDictionary(id => id, _ => new ItemResult.ResultValue(-1, -1));
        var bundle = new ItemResult(
            "", Amount(param.coinRate, param.coinMin, param.coinMax), Amount(param.expRate, param.expMin, param.expMax),
            Amount(param.ticketRate, param.ticketMin, param.ticketMax), 0, items);
        // Multiplies before dividing, because percent / 100 alone would lose the fraction: 15
        // coins at 150 percent give 2250 / 100 = 22, not 15. The drawn amounts stay as they are,
        // and only the Last values are scaled.
        bundle.LastCoin = bundle.Coint * percent / 100;
        bundle.LastExp = bundle.Exp * percent / 100;
        bundle.LastTicket = bundle.Ticket * percent / 100;
        return bundle;
    }
}
