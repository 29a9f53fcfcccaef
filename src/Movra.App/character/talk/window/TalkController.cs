using Identifier = Movra.App.CharaInfo.Talk.Identifier;
using SerifParam = Movra.App.TalkInfo.Serif.SerifParam;

namespace Movra.App;

/// <summary>The message window: it opens, reveals a line, waits, and then goes on or closes.</summary>
public sealed partial class TalkController : Component
{
    /// <summary>Seconds that a complete line stays before it may end.</summary>
    public const float WaitTime = 1;

    SerifParam? letters;
    AudioSource? voice;
    NextChecker? nextCallBack;
    float waitTime;
    bool isAutoEnd;
    bool isOpen;

    // The end of the line has been dealt with.
    bool lastFullShow;

    public delegate void TextEndCallBack();

    public delegate void EndCallBack();

    /// <summary>Takes the line that follows, or null to close.</summary>
    public delegate void NextCallback(SerifParam? selif);

    /// <summary>Asked at the end of a line. Returns true when it will see to what follows.</summary>
    public delegate bool NextChecker(SerifParam selif, NextCallback next);

    /// <summary>Raised once, when a held line is complete.</summary>
    public event TextEndCallBack? textEndCallBack;

    /// <summary>Raised once, when the window closes.</summary>
    public event EndCallBack? endCallBack;

    public required Label Text { get; init; }

    public required Escapement Escapement { get; init; }

    public required Animator Animator { get; init; }

    public required Node SpeakerIcon { get; init; }

    public Identifier CurrentCharaIdent { get; set; }

    public bool IsTalk => letters is not null;

    public bool LastFullShow => Escapement.IsFullShow;

    static OptionData Options => SaveSystem.Instance.SaveData.OptionData;

    public void Init(NextChecker nextCB)
    {
        nextCallBack = nextCB;
        SetSpeakerIcon(false);
        VoiceLipSync.CharaLip = CharaLip;
    }

    /// <summary>Opens with a line that stays until somebody closes the window.</summary>
    public void Show(SerifParam text, EndCallBack? cb, AudioSource? voice) => Open(text, cb, voice, autoEnd: false);

    public void ShowAutoEnd(SerifParam? text, EndCallBack? cb, AudioSource? voice)
    {
        if (text is not null)
        {
            Open(text, cb, voice, autoEnd: true);
        }
    }

    public void OnNext(SerifParam? selif)
    {
        if (selif is null)
        {
            Close(isReset: false);
            return;
        }

        ShowLetter(selif);
        BeginReveal();
    }

    public void Close(bool isReset)
    {
        CloseMouth();
        CancelTouchWait();
        letters = null;
        Trigger("Close");
        CallEndCB();
        WaitTouchState = WaitTouchStateEnum.SkipCharacter;

        // After the callbacks: a talk that one of them starts hears the music at the user's volume under its voice.
        if (!isReset)
        {
            SetMusicShare(1);
        }
    }

    public void SetSpeakerIcon(bool enable) => SpeakerIcon.Active = enable;

    public void AddEndCallback(EndCallBack cb) => endCallBack += cb;

    public void AddTextEndCallback(TextEndCallBack cb) => textEndCallBack += cb;

    public void CallEndCB()
    {
        var callbacks = endCallBack;
        endCallBack = null;
        callbacks?.Invoke();
    }

    public void CallTextEndCB()
    {
        var callbacks = textEndCallBack;
        textEndCallBack = null;
        callbacks?.Invoke();
    }

    /// <summary>Plays the music at a share of the user's volume.</summary>
    internal static void SetMusicShare(float share) =>
        SoundSystem.Instance.SetVolume(SoundSystem.Division.BGM, Options.BGMVolume * share);

    protected override void OnUpdate()
    {
        if (InputOverlayImage.Enabled && Input.IsHeld(Key.Return))
        {
            OnSkip();
        }

        MoveMouth();
        if (letters is not null)
        {
            Advance(letters);
        }
        TouchHint.Active = isWaitTouch;
    }

    void Open(SerifParam line, EndCallBack? cb, AudioSource? source, bool autoEnd)
    {
        CallEndCB();
        endCallBack += cb;
        (voice, isAutoEnd, isOpen) = (source, autoEnd, false);
        ShowLetter(line);
        Escapement.Clear();
        Trigger("Open");
    }

    void ShowLetter(SerifParam line)
    {
        var texts = LocalizeSystem.Instance;
        letters = line;
        waitTime = 0;
        Text.Text = CurrentCharaIdent is Identifier.MemoRemind or Identifier.CalendarRemind
            ? texts.ApplyTagExcludeBetweenBrackets(line.Text)
            : texts.ApplyTag(line.Text);
    }

    void BeginReveal()
    {
        Escapement.Begin();
        lastCharCount = 0;
        lastFullShow = false;
        WaitTouchState = WaitTouchStateEnum.SkipCharacter;
    }

    void Advance(SerifParam line)
    {
        if (!isOpen)
        {
            isOpen = !Animator.IsInTransition() && Animator.HasTag("On");
            if (isOpen)
            {
                BeginReveal();
            }
        }
        else if (Escapement.IsFullShow && !isAutoEnd)
        {
            CallTextEndCB();
        }
        else if (Escapement.IsFullShow && !lastFullShow)
        {
            waitTime += Time.Delta;
            if (waitTime >= WaitTime && !WaitsForVoice())
            {
                EndLine(line);
            }
        }
    }

    bool WaitsForVoice() =>
        voice is { IsPlaying: true } && WaitTouchState != WaitTouchStateEnum.SkipMessageEnd && !IsTextManual();

    void EndLine(SerifParam line)
    {
        lastFullShow = true;
        if (nextCallBack?.Invoke(line, OnNext) == true)
        {
            return;
        }

        if (IsTextManual())
        {
            CloseOnTouch();
        }
        else
        {
            Close(isReset: false);
        }
    }

    void Trigger(string trigger)
    {
        Animator.SetTrigger(trigger);
        Animator.Step(0);
    }
}
