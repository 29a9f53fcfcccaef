/*
 * Opens the idle state's reactions and music in Start and closes them in End. The gyro handlers
 * share its lean and flags, so both methods also settle those.
 */
using static Movra.App.CharaStateNormalStaticValues;

namespace Movra.App;

/// <summary>Zoh is up and idle: he answers touches, the music plays, and he feels the phone being moved.</summary>
sealed partial class CharaStateNormal(Character.State state, CharacterStateProvider stateData, Node rootTransform)
    : CharaStateBase(state, stateData)
{
    readonly CharaLean lean = new(rootTransform);

    public override bool IsLookAt => true;

    public void OnDetectedVoice() => Startle(DetectedVoiceAnimationNumber);

    public void OnDetectedNoise() =>
        Startle(Chance.Pick([DetectedVoiceAnimationNumber, DetectedNoiseAnimationNumber]));

    public void OnStartupConcierge()
    {
        lean.Rest();
        StopShaking();
        EndShakeReaction();
    }

    protected override void Start()
    {
        base.Start();
        StateData.CharaReaction.Valid = true;
        EndGyroReaction();
        isEnableGyroAction = true;
        // The phone must first be held level, so he does not lean the moment the state begins.
        isAllowTiltInfluence = false;
        StateData.Bgm.Play();
    }

    protected override void End()
    {
        StateData.CharaReaction.Valid = false;
        // With isEnableGyroAction off, gyro events that arrive after the state has ended are
        // ignored.
        nowGyro = isEnableGyroAction = isAllowTiltInfluence = false;
        lean.Rest();
        StateData.Bgm.Stop();
    }

    bool IsInputRectCanHit() => !StateData.IsHightPriorityExecute();

    void Startle(int gesture)
    {
        // While the animator still holds either startle number, another sound does not restart the
        // gesture.
        int last = StateData.Animator.GetInt(ZohAnimator.SelectNo);
        if (!Talk.IsTalk && last is not (DetectedVoiceAnimationNumber or DetectedNoiseAnimationNumber))
        {
            StateData.Animator.PlayGesture(gesture);
        }
    }
}
