namespace Movra.App;

public sealed partial class TalkManager
{
    /// <summary>The music of the last level-up plays on after this line, into the talk that follows it.</summary>
    internal const string MusicGoesOnKey = "EVOLUTIONn_0_27";

    Action? endCallback;
    string lastExeKey = "";

    // A talk is being stopped for another, which is to have the window: what its callbacks ask to play is refused.
    bool makingWay;

    /// <summary>Ends the current talk at once and runs its callback. Safe when nothing plays.</summary>
    /// <remarks>A talk ends in one place, the window's end callback, however it closes.</remarks>
    public void Stop()
    {
        nxRoutine?.Stop();
        TalkController.Close(isReset: false);
    }

    /// <summary>Stops the current talk for a new one. Returns false when this is itself a stopped talk's follow-up.</summary>
    bool MakeWay()
    {
        if (makingWay)
        {
            return false;
        }

        makingWay = true;
        try
        {
            Stop();
        }
        finally
        {
            makingWay = false;
        }
        return true;
    }

    void OnMainEnd()
    {
        Save.UserData.MainStory = library.NextPlayMain;
        SaveSystem.Instance.Save();
        OnEnd();
    }

    void OnEnd()
    {
        Log.Info("ExecuteEndCallback:" + lastExeKey);
        nxRoutine?.Stop();
        StartRoutine(TalkController.DisableInputEnumerator());
        WithdrawQuestion();
        ExecuteEndCallback();
    }

    void ExecuteEndCallback()
    {
        if (lastExeKey != MusicGoesOnKey && SoundBgm is { } music && music.Tag != UsersMusic)
        {
            PlayMusic(UsersMusic);
        }
        Animator?.SetBool(ZohAnimator.IsTalk, false);

        var callback = endCallback;
        endCallback = null;
        callback?.Invoke();
    }
}
