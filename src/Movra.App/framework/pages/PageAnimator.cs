namespace Movra.App;

/// <summary>A panel that its own animator shows and hides; see <see cref="PageLayout"/>.</summary>
public class PageAnimator : Component
{
    public const string ParamTypeName = "IsType";
    public const string ParamEnableName = "IsEnable";

    /// <summary>The direction in which the page moves, whether it comes or goes.</summary>
    public enum FadeType
    {
        Immidiate,
        SlideLeft,
        SlideRight,
        SlideUp,
        SlideDown,
    }

    public Animator Animator => Node.Require<Animator>();

    /// <summary>It covers only part of the screen, so the page under it stays in sight behind its scrim.</summary>
    public bool IsSheet { get; set; }

    public virtual Animator Enable(FadeType type) => Steer(type, isEnable: true);

    public virtual Animator Disable(FadeType type) => Steer(type, isEnable: false);

    /// <summary>The page that covered this one is leaving.</summary>
    public virtual void GoFront() => Steer(FadeType.Immidiate, isEnable: true);

    /// <summary>The page has been covered and deactivated.</summary>
    public virtual void GoBackground() { }

    Animator Steer(FadeType type, bool isEnable)
    {
        Animator.SetInt(ParamTypeName, (int)type);
        Animator.SetBool(ParamEnableName, isEnable);
        return Animator;
    }
}
