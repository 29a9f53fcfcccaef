using GyroStateEnum = Movra.App.CharacterStateProvider.GyroStateEnum;

namespace Movra.App;

public sealed partial class TalkController
{
    const float LongestClosing = 2;

    Routine? nxRoutine;
    bool isWaitTouch;
    bool prevInputEnabled;
    GyroStateEnum lastGyroLogged;

    public enum WaitTouchStateEnum
    {
        /// <summary>No tap yet.</summary>
        SkipCharacter,

        /// <summary>A tap has completed the text.</summary>
        SkipMessage,

        /// <summary>A tap came after the text was complete.</summary>
        SkipMessageEnd,
    }

    /// <summary>Covers the screen while it is enabled; its taps go to <see cref="OnSkip"/>.</summary>
    public required Graphic InputOverlayImage { get; init; }

    /// <summary>Shown while the window waits for a tap.</summary>
    public required Node TouchHint { get; init; }

    public WaitTouchStateEnum WaitTouchState { get; set; }

    public static IEnumerable<Wait> WaitCondition(Func<bool> condition, Action action)
    {
        yield return Wait.Until(condition);
        action();
    }

    public void OnSkip()
    {
        if (WaitTouchState != WaitTouchStateEnum.SkipCharacter || Escapement.IsFullShow)
        {
            WaitTouchState = WaitTouchStateEnum.SkipMessageEnd;
        }
        else if (Escapement.Skip())
        {
            WaitTouchState = WaitTouchStateEnum.SkipMessage;
        }
    }

    /// <summary>Whether lines wait for a tap instead of moving on by themselves.</summary>
    public bool IsTextManual()
    {
        if (!Options.TextManual)
        {
            return false;
        }

        var gyro = CharaLip.Node.GetInParents<IGyroReaction>()?.GyroState ?? GyroStateEnum.None;
        if (gyro != lastGyroLogged)
        {
            // Asked every frame while a line waits, so said once for each reaction.
            lastGyroLogged = gyro;
            if (gyro != GyroStateEnum.None)
            {
                Log.Info("正在触发陀螺仪" + gyro);
            }
        }
        return gyro == GyroStateEnum.None;
    }

    /// <summary>Whether there has been a tap since that state, or one that ends the line before it.</summary>
    public bool IsTouchScreenForMessageNext(WaitTouchStateEnum prevState)
    {
        bool isTouched = prevState == WaitTouchStateEnum.SkipMessageEnd || WaitTouchState > prevState
            || Input.IsHeld(Key.Return);
        isWaitTouch = !isTouched;
        return isTouched;
    }

    public bool IsTouchScreenForNextMessage2() => IsTouchScreenForMessageNext(WaitTouchState);

    /// <summary>Frees the screen once the window has closed, unless another talk has taken it.</summary>
    public IEnumerable<Wait> DisableInputEnumerator()
    {
        double start = Time.Elapsed;
        while (Time.Elapsed - start <= LongestClosing && Animator.State()?.Name == "Close")
        {
            yield return Wait.NextFrame;
        }

        if (isWaitTouch)
        {
            Log.Info("!!! 正在等待触摸");
        }
        else if (IsTalk)
        {
            Log.Info("!!! 正在显示中");
        }
        else
        {
            InputOverlayImage.Enabled = false;
        }
        Log.Info($"TalkEnd:{Time.Elapsed - start}等待S");
    }

    void CloseOnTouch()
    {
        CancelTouchWait();
        prevInputEnabled = InputOverlayImage.Enabled;
        InputOverlayImage.Enabled = true;
        Log.Info($"等待触摸开始2:{WaitTouchState} {prevInputEnabled}");
        nxRoutine = StartRoutine(WaitCondition(IsTouchScreenForNextMessage2, EndManual));
    }

    void EndManual() => Close(isReset: false);

    void CancelTouchWait()
    {
        isWaitTouch = false;
        if (nxRoutine is not null)
        {
            nxRoutine.Stop();
            nxRoutine = null;
            InputOverlayImage.Enabled = prevInputEnabled;
            Log.Info($"等待触摸结束2:{prevInputEnabled}");
        }
    }
}
