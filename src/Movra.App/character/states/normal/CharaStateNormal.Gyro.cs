/*
 * Turns the phone's movement into leaning, gestures and talk. Slight tilts go through
 * OnUpdatedTiltRatio to CharaLean, while a full tilt or an inversion claims nowGyro in
 * TryBeginGyroReaction and holds it until its talk, and for a tilt the recovery, is over. Shaking
 * has its own flag and start and end calls. Each reaction clears isAllowTiltInfluence, so he
 * follows the phone again only after it has been held level.
 */
using static Movra.App.CharacterStateProvider;

namespace Movra.App;

sealed partial class CharaStateNormal
{
    const float LevelRatio = 0.5f;

    bool isEnableGyroAction = true;
    bool isAllowTiltInfluence = true;
    bool nowGyro;
    bool nowShaking;

    /// <summary>
    /// The values are passed to Talk.Play as line numbers, so their order must match the lines of
    /// the Gyro topic.
    /// </summary>
    enum GyroTalk
    {
        Left,
        Right,
        Inverted,
        Shaken,
    }

    bool MayReact => isEnableGyroAction && IsInputRectCanHit();

    public void OnUpdatedTiltRatio(float ratio)
    {
        if (nowGyro || !isEnableGyroAction)
        {
            return;
        }
        if (!isAllowTiltInfluence)
        {
            float band = CharaStateNormalStaticValues.Instance.TiltResetRatioThreshold;
            // With the default band of 0.05, a ratio strictly between 0.45 and 0.55 outside a talk
            // opens the gate; leaning starts with the next update.
            isAllowTiltInfluence = !Talk.IsTalk && LevelRatio - band < ratio && ratio < LevelRatio + band;
        }
        else if (IsInputRectCanHit())
        {
            // Ratio 0 becomes -1, 0.5 becomes 0 and 0.75 becomes 0.5; the clamp keeps him from
            // leaning beyond either side.
            lean.Follow(float.Lerp(-1, 1, Math.Clamp(ratio, 0, 1)));
        }
        else
        {
            lean.Rest();
            // Sends the next updates to the level test above, so that Rest is not restarted each
            // time.
            isAllowTiltInfluence = false;
        }
    }

    public void OnTiltedLeft() => ReactToTilt(GyroStateEnum.Tilt_Left, GyroTalk.Left, side: -1);

    public void OnTiltedRight() => ReactToTilt(GyroStateEnum.Tilt_Right, GyroTalk.Right, side: 1);

    public void OnInverted()
    {
        if (TryBeginGyroReaction(GyroStateEnum.Inverted))
        {
            Say(GyroTalk.Inverted, EndGyroReaction);
        }
    }

    public void OnShakeStart()
    {
        if (!MayReact)
        {
            return;
        }
        StateData.Animator.PlayGesture(ZohAnimator.ShakingGesture);
        Talk.SetSuppressTalkFlag(true);
        isAllowTiltInfluence = false;
        nowShaking = true;
        StateData.GyroState = GyroStateEnum.Shake;
    }

    public void OnShakeEnd()
    {
        // An end whose start was turned down is ignored, as nothing was begun.
        if (!isEnableGyroAction || !nowShaking)
        {
            return;
        }
        // Comes before Say because it lifts the talk suppression set in OnShakeStart.
        StopShaking();
        if (IsInputRectCanHit())
        {
            Say(GyroTalk.Shaken, EndShakeReaction);
        }
        else
        {
            EndShakeReaction();
        }
    }

    void ReactToTilt(GyroStateEnum reaction, GyroTalk talk, float side)
    {
        if (TryBeginGyroReaction(reaction))
        {
            lean.Stagger(side);
            Say(talk, () => lean.Recover(side, EndGyroReaction));
        }
    }

    bool TryBeginGyroReaction(GyroStateEnum reaction)
    {
        if (nowGyro || nowShaking || !MayReact)
        {
            return false;
        }
        isAllowTiltInfluence = false;
        nowGyro = true;
        StateData.GyroState = reaction;
        return true;
    }

    void EndGyroReaction()
    {
        nowGyro = false;
        StateData.GyroState = GyroStateEnum.None;
    }

    void StopShaking()
    {
        StateData.Animator.SetTrigger(ZohAnimator.ShakeEnd);
        nowShaking = false;
        Talk.SetSuppressTalkFlag(false);
    }

    // Left standing, the mark would go on overriding the user's manual text mode.
    void EndShakeReaction()
    {
        // Clears only the mark of a shake, so that of a tilt or an inversion stays.
        if (StateData.GyroState == GyroStateEnum.Shake)
        {
            StateData.GyroState = GyroStateEnum.None;
        }
    }

    void Say(GyroTalk talk, Action then) => Talk.Play(CharaInfo.Talk.Identifier.Gyro, (int)talk, callBack: then);
}
