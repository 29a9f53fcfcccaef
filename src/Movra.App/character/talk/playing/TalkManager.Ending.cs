namespace Movra.App;

public sealed partial class TalkManager
{
    /// <summary>The music of the last level-up plays on after this line, into the talk that follows it.</summary>
    internal const string MusicGoesOnKey = "EVOLUTIONn_0_27";

    Action? endCallback;
    string lastExeKey = "";

    /// <summary>Ends the current talk at once and runs its callback. Safe when nothing plays.</summary>
    public void Stop()
    {
        nxRoutine?.Stop();
        TalkController.Close(isReset: false);
        ExecuteEndCallback();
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
        // A callback has started another talk by now, and the music, the pose and the callback are that talk's.
        if (IsTalk)
        {
            return;
        }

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
