/*
 * Holds two independent modes, one for moving or looking and one for the pose or face list, and
 * passes pointer input on to the components that act on it. OnChangedMode works out the new mode,
 * switches the matching components on or off and then raises ModeChanged. SelectPose and
 * SelectFace write the chosen id to the animator, which Init must have fetched first.
 * DeactivateCharacter and ActivateCharacter bracket the time a captured image shows.
 */
namespace Movra.App;

/// <summary>Zoh posing for the camera: the adjust and look modes, the pose and face modes, and hiding for a capture.</summary>
public sealed class CameraModeCharacter : Component, IPointerDown, IPointerUp, IDrag, IWheel
{
    public const int FaceAnimatorLayerIndex = 1;

    Animator animator = null!;
    Vector2 savedPosition;

    public enum AdjustMode
    {
        Neutral,
        Adjust,
        Look,
    }

    public enum MotionMode
    {
        Neutral,
        Pose,
        Face,
    }

    public required CharacterStage Stage { get; init; }

    public required CameraModeCharacterAdjust Adjust { get; init; }

    public required CameraModeCharacterLookAt LookAt { get; init; }

    public required MotionList PoseList { get; init; }

    public required MotionList FaceList { get; init; }

    public AdjustMode NowAdjustMode { get; private set; }

    public MotionMode NowMotionMode { get; private set; }

    /// <summary>Raised when a mode changes, for the buttons to show it.</summary>
    public event Action? ModeChanged;

    public void Init(PuppetModel model)
    {
        Adjust.Init();
        LookAt.Init(model);
        Stage.Loader.Linker.Mouth.BlendMode = MouthController.Blend.Additive;
        animator = Stage.Loader.Linker.Animator;
        savedPosition = Stage.Node.Shift;
    }

    public void SwitchAdjustMode(bool on) => OnChangedMode(on ? AdjustMode.Adjust : AdjustMode.Neutral);

    public void SwitchLookMode(bool on) => OnChangedMode(on ? AdjustMode.Look : AdjustMode.Neutral);

    public void SwitchPoseMode(bool on) => OnChangedMode(on ? MotionMode.Pose : MotionMode.Neutral);

    public void SwitchFaceMode(bool on) => OnChangedMode(on ? MotionMode.Face : MotionMode.Neutral);

    /// <summary>Choosing the mode that is on again turns it off.</summary>
    public void OnChangedMode(AdjustMode mode)
    {
        // With Look on, choosing Adjust gives Adjust and switches Look off; choosing Adjust once
        // more gives Neutral, with both off.
        NowAdjustMode = mode == NowAdjustMode ? AdjustMode.Neutral : mode;
        Adjust.SwitchEnable(NowAdjustMode == AdjustMode.Adjust);
        LookAt.SwitchEnable(NowAdjustMode == AdjustMode.Look);
        ModeChanged?.Invoke();
    }

    public void OnChangedMode(MotionMode mode)
    {
        NowMotionMode = mode == NowMotionMode ? MotionMode.Neutral : mode;
        PoseList.SwitchEnable(NowMotionMode == MotionMode.Pose);
        FaceList.SwitchEnable(NowMotionMode == MotionMode.Face);
        ModeChanged?.Invoke();
    }

    public void SelectPose(int id)
    {
        if (animator.GetInt(ZohAnimator.SelectNo) != id)
        {
            animator.SetInt(ZohAnimator.SelectNo, id);
        }
    }

    public void SelectFace(int id)
    {
        // Done even when the id is unchanged: UnselectFace just sets the weight to 0 and leaves
        // the id, so choosing the same face again must bring the layer back.
        animator.SetLayerWeight(FaceAnimatorLayerIndex, 1);
        if (animator.GetInt(ZohAnimator.SubSelectNo) != id)
        {
            animator.SetInt(ZohAnimator.SubSelectNo, id);
        }
    }

    public void UnselectFace() => animator.SetLayerWeight(FaceAnimatorLayerIndex, 0);

    /// <summary>Takes him off the screen and holds his motion, while the captured image shows.</summary>
    public void DeactivateCharacter()
    {
        // ForceOff blocks the input without touching the modes, so a mode that was on works again
        // after ActivateCharacter.
        Adjust.ForceOff = LookAt.ForceOff = true;
        savedPosition = Stage.Node.Shift;
        Stage.Node.Active = false;
        animator.Speed = 0;
    }

    public void ActivateCharacter()
    {
        Adjust.ForceOff = LookAt.ForceOff = false;
        // Without a DeactivateCharacter before it, this goes back to the last saved place, at
        // first the one from Init.
        Stage.Node.Shift = savedPosition;
        Stage.Node.Active = true;
        animator.Speed = 1;
    }

    /// <summary>
    /// Adjust is not told of the press; it finds where a finger starts from Input.Touches in its
    /// own update.
    /// </summary>
    void IPointerDown.OnPointerDown(Pointer pointer) => LookAt.OnPointerDown(pointer);

    void IPointerUp.OnPointerUp(Pointer pointer) { }

    bool IDrag.AcceptsDrag(Pointer pointer) => true;

    void IDrag.OnDragPossible(Pointer pointer) => pointer.UseDragThreshold = false;

    void IDrag.OnDrag(Pointer pointer)
    {
        // Both get the drag and each tests its own enabled flag; OnChangedMode leaves at most one
        // of them on.
        Adjust.OnPointerDrag(pointer);
        LookAt.OnPointerDrag(pointer);
    }

    void IWheel.OnWheel(Pointer pointer, float steps) => Adjust.OnWheel(steps);
}
