using System.Globalization;
using Identifier = Movra.App.CharaInfo.Talk.Identifier;
using SerifParam = Movra.App.TalkInfo.Serif.SerifParam;

namespace Movra.App;

public sealed partial class TalkManager
{
    object[] args = [];

    Animator? Animator => Character.HasModel ? Character.Linker.Animator : null;

    /// <summary>Plays a family's next talk. With nothing to say, it calls back at once and returns false.</summary>
    /// <param name="id">The family.</param>
    /// <param name="uiInput">Whether the rest of the screen stays usable.</param>
    /// <param name="callBack">Runs once, when the talk ends or is stopped.</param>
    /// <param name="autoEnd">False holds the first line open until <see cref="Stop"/>.</param>
    /// <param name="args">What fills {0}, {1} and so on in every line of the talk, shown as typed.</param>
    public bool Play(
        Identifier identifier, int id, bool uiInput = false, Action? callBack = null, bool autoEnd = true,
        object[]? args = null)
    {
        if (!Prepare(args))
        {
            return Refuse(callBack);
        }

        TalkController.CurrentCharaIdent = identifier;
        if (library.Topic(identifier) is not { } topic || library.Pick(topic, id) is not { } key)
        {
            return Refuse(callBack);
        }
        if (TalkChoices.IsOn)
        {
            TalkChoices.Off();
        }
        return ShowSelf(ExecuteSerif(Overridden(key)), uiInput, callBack, autoEnd, TalkLibrary.IsMain(topic));
    }

    /// <summary>Plays the loaded line that has this line's key.</summary>
    public bool Play(
        SerifParam serif, bool uiInput = false, Action? callBack = null, bool autoEnd = true, object[]? args = null) =>
        Prepare(args) ? ShowSelf(ExecuteSerif(serif.Key), uiInput, callBack, autoEnd) : Refuse(callBack);

    /// <summary>Says a rich text that is in no talk file; escape whatever a user typed into it.</summary>
    /// <param name="voiceNum">A place in the loaded files' voice sheets laid end to end, or -1.</param>
    public bool Play(
        string? talkText, bool uiInput = false, Action? callBack = null, bool autoEnd = true, int voiceNum = -1,
        int motionNum = -1)
    {
        if (!Prepare(null) || talkText is null)
        {
            return Refuse(callBack);
        }

        Perform(motionNum, voiceNum);
        return ShowSelf(new SerifParam("", talkText), uiInput, callBack, autoEnd);
    }

    static bool Refuse(Action? callBack)
    {
        callBack?.Invoke();
        return false;
    }

    bool Prepare(object[]? arguments)
    {
        if (!MakeWay())
        {
            return false;
        }

        args = [.. (arguments ?? []).Select(argument => argument is string typed ? RichText.Escape(typed) : argument)];
        return !suppressTalk;
    }

    bool ShowSelf(SerifParam? line, bool uiInput, Action? callBack, bool autoEnd, bool isMain = false)
    {
        if (line is null)
        {
            return Refuse(callBack);
        }

        TalkController.EndCallBack onEnd = isMain ? OnMainEnd : OnEnd;
        if (autoEnd)
        {
            TalkController.ShowAutoEnd(line, onEnd, AudioSource);
        }
        else
        {
            TalkController.Show(line, onEnd, AudioSource);
        }
        InputDisableImage.Enabled = !uiInput;
        endCallback = callBack;
        return true;
    }

    /// <summary>Starts a line's statements, gesture and voice, and returns it as it is to be shown.</summary>
    SerifParam? ExecuteSerif(string key)
    {
        lastExeKey = key;
        if (library.Line(key) is not { } line)
        {
            AudioSource.Clip = null;
            return null;
        }

        TalkController.SetLipSyncMode(TalkController.Mode.Normal);
        ParseStatementOnStartTalk(line);
        Perform(line.MotionNo, line.VoiceId);
        return line with { Text = Formatted(line.Text) };
    }

    void Perform(int motionNo, int voiceId)
    {
        Animator?.SetBool(ZohAnimator.IsTalk, true);
        if (motionNo >= 0)
        {
            Animator?.PlayGesture(motionNo);
        }
        PlayTalkVoice(voiceId);
    }

    string Formatted(string text)
    {
        try
        {
            return args.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, args);
        }
        catch (FormatException)
        {
            return text;
        }
    }
}
