/*
 * Carries out the statements that are attached to a talk line. ExecuteSerif runs those for the
 * start of a line, which set music and lip sync; those for its end decide what follows: another
 * line, a question, or a later swap of one key for another. To go on, a statement passes the
 * result of ExecuteSerif to the window's next callback, so that line's own start statements run in
 * turn.
 */
using NextCallback = Movra.App.TalkController.NextCallback;
using SerifParam = Movra.App.TalkInfo.Serif.SerifParam;

namespace Movra.App;

public sealed partial class TalkManager
{
    /// <summary>An answer whose value begins with this ends the talk.</summary>
    internal const string StopPrefix = "_";

    /// <summary>
    /// Keyed by the line to be replaced. Entries outlast the talk that made them and go once their
    /// turns are used up.
    /// </summary>
    readonly Dictionary<string, SelfOverrideInfo> overrideInfo = [];

    // The window's way on, held while a question waits for its answer.
    NextCallback? nextCallback;
    Routine? nxRoutine;

    static SoundInfo.BgmTag UsersMusic => SoundSystem.Instance.UsersMusic;

    /// <summary>Runs the action once the condition holds, unless the talk ends first.</summary>
    public void PlayConditionRoutine(Func<bool> condition, Action action)
    {
        // One wait is held at a time, so a new one replaces the last; Stop and OnEnd end it
        // through the same field.
        nxRoutine?.Stop();
        nxRoutine = StartRoutine(TalkController.WaitCondition(condition, action));
    }

    void ParseStatementOnStartTalk(SerifParam line)
    {
        nextCallback = null;
        foreach (var (name, argument) in TalkStatement.AllOf(line))
        {
            switch (name)
            {
                case "bgm":
                    ParseBgm(argument);
                    break;
                case "ls":
                    ParceNoLipSync(argument);
                    break;
            }
        }
    }

    /// <summary>Returns whether a statement has taken over what the window does next.</summary>
    bool ParseStatementOnEndTalk(SerifParam line, NextCallback next)
    {
        nextCallback = null;
        bool goesOn = false;
        foreach (var statement in TalkStatement.AllOf(line))
        {
            // The operator does not short-circuit, so an "ov" after an "nx" is still recorded. A
            // known name whose guard fails falls through to SkipMalformed, and the start
            // statements give false.
            goesOn |= statement switch
            {
                ("nx", { } key) => ParseNx(key, next),
                ("if", _) when statement.Answers.Length > 0 => ParseIf(statement.Answers, next),
                ("ov", _) when statement.Arguments is [var key, var other, var times]
                    && int.TryParse(times, out int count) => ParseOv(key, other, count),
                ("nx" or "if" or "ov", _) => SkipMalformed(line),
                _ => false,
            };
        }
        return goesOn;
    }

    static bool SkipMalformed(SerifParam line)
    {
        Log.Error($"The talk line {line.Key} has a malformed statement: {line.Statement}");
        return false;
    }

    void ParseBgm(string? argument)
    {
        // A missing or non-numeric argument leaves the music as it is.
        if (int.TryParse(argument, out int tag))
        {
            PlayMusic(tag < (int)SoundInfo.BgmTag.None ? UsersMusic : (SoundInfo.BgmTag)tag);
        }
    }

    void PlayMusic(SoundInfo.BgmTag tag)
    {
        SoundBgm?.SetTag(tag);
        SoundBgm?.Play();
    }

    void ParceNoLipSync(string? argument) => TalkController.SetLipSyncMode(argument switch
    {
        "text" => TalkController.Mode.ForceText,
        "no" => TalkController.Mode.No,
        _ => TalkController.Mode.Normal,
    });

    bool ParseNx(string key, NextCallback next)
    {
        // Without manual text the next line follows at once. Otherwise the overlay is switched on
        // for the wait, even in a talk that left the screen usable, and then put back as it was.
        if (!TalkController.IsTextManual())
        {
            next(ExecuteSerif(key));
            return true;
        }

        var overlay = TalkController.InputOverlayImage;
        bool wasEnabled = overlay.Enabled;
        overlay.Enabled = true;
        PlayConditionRoutine(() => TalkController.IsTouchScreenForMessageNext(TalkController.WaitTouchState), () =>
        {
            overlay.Enabled = wasEnabled;
            next(ExecuteSerif(key));
        });
        return true;
    }

    bool ParseIf((string Label, string Value)[] answers, NextCallback next)
    {
        nextCallback = next;
        TalkChoices.Play(
            [.. answers.Select(answer => answer.Label)], [.. answers.Select(answer => answer.Value)], OnChoice);
        return true;
    }

    void OnChoice(string value)
    {
        // WithdrawQuestion clears the field and then closes the list, which calls back here with
        // an empty value; that call must not start a line.
        if (nextCallback is not { } next)
        {
            return;
        }

        // Cleared before Stop, whose end callback would otherwise withdraw the question again and
        // give the list's index callbacks -1 in place of the answer.
        nextCallback = null;
        if (value.StartsWith(StopPrefix, StringComparison.Ordinal))
        {
            Stop();
        }
        else
        {
            next(ExecuteSerif(value));
        }
    }

    // Answers left on the screen would otherwise continue a talk whose window has closed.
    void WithdrawQuestion()
    {
        if (nextCallback is not null)
        {
            nextCallback = null;
            TalkChoices.Off();
        }
    }

    bool ParseOv(string key, string overrideKey, int count)
    {
        // A second "ov" for the same key replaces the first and its remaining turns.
        overrideInfo[key] = new SelfOverrideInfo(overrideKey, count);
        return false;
    }

    /// <summary>
    /// Only a topic's picked key comes through here; keys from "nx" and from answers are played as
    /// written. The substitute is not looked up in its turn.
    /// </summary>
    string Overridden(string key)
    {
        if (!overrideInfo.TryGetValue(key, out var info))
        {
            return key;
        }
        if (info.DelCount())
        {
            overrideInfo.Remove(key);
        }
        return info.OverrideKey;
    }

    sealed class SelfOverrideInfo(string overrideKey, int count)
    {
        public string OverrideKey => overrideKey;

        /// <summary>Uses up one turn, and returns whether it was the last.</summary>
        public bool DelCount() => --count <= 0;
    }
}
