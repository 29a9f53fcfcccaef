using static Movra.App.ItemInfo.Item;
using Identifier = Movra.App.CharaInfo.Talk.Identifier;

namespace Movra.App;

// What a touch pays, and the talk that follows once the gains have been shown.
public sealed partial class CharaReaction
{
    // The families of the topic "UIEvent".
    const int TalkCoolTimeBegan = 0;
    const int TalkGaugeFilled = 1;

    public required ReactionManager ReactionManager { get; init; }

    /// <summary>Plays the gains, and holds the talk back until they are shown.</summary>
    public required HomeDirector HomeDirector { get; init; }

    /// <summary>Starts the late wake-up, when a wake alarm was closed away from home.</summary>
    public required Alarm Alarm { get; init; }

    void PlayReaction(Pointer pointer, TapType no)
    {
        tapIdent = Enum.TryParse(pointer.PressHit?.Name, out Identifier part) ? part : Identifier.Body;
        tapNo = no;
        if (AlarmSystem.Instance.CalledNormalAlarmId >= 0)
        {
            PlayHightTouch();
            return;
        }
        if (ReactionManager.IsCooltime)
        {
            new TalkPick(Identifier.NoReaction, 0).PlayOn(Talk);
            return;
        }

        var topic = no == TapType.Tap ? topics.Next(Save.CharacterData.RelationLevel) : Check(TalkType.Tap);
        var talk = Pay(pointer, topic);
        HomeDirector.AddCallbackToLastDirection(() => Speak(talk));
    }

    void PlayHightTouch()
    {
        Alarm.GoAlarmStateFromTalk(AlarmSystem.Instance.CalledNormalAlarmId, isSnooz: false, isSound: false);
        AlarmSystem.Instance.ResetCalledNormalAlarm();
    }

    /// <summary>Pays the coins and the sync, counts the reaction, and answers what Zoh is to say about it.</summary>
    TalkPick Pay(Pointer pointer, TalkPick topic)
    {
        var level = DataBase.Instance.GetNowTalk();
        var (user, character) = (Save.UserData, Save.CharacterData);

        int coins = ReactionPay.Coins(level, character.CoinBonus);
        Save.ItemData.AddItem(ID.Coin, coins);
        int syncBefore = user.Sync;
        user.Sync += ReactionPay.Sync(level, syncBefore, character.SyncBonus);
        var at = HomeDirector.Data.EffectManager.Node.FromScreen(pointer.Position);
        HomeDirector.Add(new ItemDirection(GetItemEffectManager.Icon.Coin, $"{coins}", at.X, at.Y));
        HomeDirector.Add(new SyncDirection(user.Sync - syncBefore, syncBefore));

        bool wasFull = character.Relation >= level.mustExp;
        ReactionManager.AddReaction(isSave: false);
        SaveSystem.Instance.Save();

        return !wasFull && character.Relation >= level.mustExp ? new(Identifier.UIEvent, TalkGaugeFilled)
            : ReactionManager.IsCooltime ? new(Identifier.UIEvent, TalkCoolTimeBegan)
            : topic;
    }

    void Speak(TalkPick talk)
    {
        if (talk.PlayOn(Talk) && talk.Identifier != Identifier.Main)
        {
            topics.CountOtherTalk(Save.CharacterData.RelationLevel);
        }
    }
}
