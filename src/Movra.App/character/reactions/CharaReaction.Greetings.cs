/*
 * Greets the user on launch and on return from a pause. Greet plays the greeting and, on a new
 * day, a follow-up for a special day, a long absence or the hour. Newness comes from LoginDay, and
 * its Stamp ends the new day, so whatever depends on it must be worked out before stamping.
 */
using Identifier = Movra.App.CharaInfo.Talk.Identifier;

namespace Movra.App;

public sealed partial class CharaReaction
{
    // The families of the topic "Launch".
    const int TalkFirstToday = 0;
    const int TalkAgainToday = 1;
    const int TalkMorning = 2;
    const int TalkNoon = 3;
    const int TalkNight = 4;
    const int TalkAfterDays = 5;
    const int TalkAfterAWeek = 6;
    const int TalkAfterAMonth = 7;

    bool lastPauseState;

    public static TalkPick GetLaunchPlayEventOnlyEvent() => TalkChecker.CheckEventLaunch();

    /// <summary>What follows the first greeting of a day.</summary>
    public static TalkPick GetLaunchPlayEvent(DateTime now)
    {
        if (GetLaunchPlayEventOnlyEvent() is { IsSomething: true } specialDay)
        {
            return specialDay;
        }
        // Absence goes before the hour, and longer absence before shorter: 8 days away at 9
        // o'clock gives TalkAfterAWeek, 1 day away gives TalkMorning. From 17 to before 6 it is
        // TalkNight.
        return new(Identifier.Launch, (LoginDay.DaysAway, now.Hour) switch
        {
            ( >= 30, _) => TalkAfterAMonth,
            ( >= 7, _) => TalkAfterAWeek,
            ( >= 3, _) => TalkAfterDays,
            (_, >= 6 and < 12) => TalkMorning,
            (_, >= 12 and < 17) => TalkNoon,
            _ => TalkNight,
        });
    }

    protected override void OnPause(bool paused)
    {
        // Only the change from paused to running counts, and only while touches are enabled.
        if (lastPauseState && !paused && Valid)
        {
            if (!CharacterStateProvider.IsHightPriorityExecute(Scene, Talk, HomeDirector))
            {
                Greet(new(Identifier.Resume, 0));
            }
            else
            {
                // An alarm that rings on the resume holds the greeting back, but a new day's rewards are due anyway.
                LoginDay.FreeDailyRewards();
            }
        }
        lastPauseState = paused;
    }

    void OnLaunch()
    {
        if (GameScene.IsLunch)
        {
            // Cleared so that a later OnLaunch in the same run skips the greeting and speaks only
            // of a special day, on a new day.
            GameScene.IsLunch = false;
            Greet(new(Identifier.Launch, LoginDay.IsNew ? TalkFirstToday : TalkAgainToday));
            return;
        }
        if (LoginDay.IsNew)
        {
            GetLaunchPlayEventOnlyEvent().PlayOn(Talk);
        }
        LoginDay.Stamp();
    }

    void Greet(TalkPick greeting)
    {
        // Chosen now, not in the callback, which could run after the stamp, when DaysAway is
        // already 0.
        var followUp = LoginDay.IsNew ? GetLaunchPlayEvent(DateTimeEx.Now) : TalkPick.Nothing;
        greeting.PlayOn(Talk, () => followUp.PlayOn(Talk));
        LoginDay.Stamp();
    }
}
