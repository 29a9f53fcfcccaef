namespace Movra.Engine;

/// <summary>The layout words for animation, and the two calls that work a <see cref="Reveal"/>.</summary>
public static class Animating
{
    /// <summary>Gives the node an animator that shows it while "Enable" is true. It starts hidden.</summary>
    public static T Revealed<T>(this T self, Reveal reveal, out Animator animator) where T : IHasNode =>
        self.Animated(reveal.While(), out animator);

    public static T Animated<T>(this T self, AnimatorController controller, out Animator animator)
        where T : IHasNode => self.Having(animator = new Animator { Controller = controller });

    /// <summary>Plays the clip whenever the node becomes active: for ornaments that no code steers.</summary>
    public static T Animated<T>(this T self, AnimationClip clip) where T : IHasNode =>
        self.Animated(AnimatorController.Playing(clip), out _);

    /// <summary>Activates the animator's node, sets "Enable" and starts opening in this frame.</summary>
    public static void Show(this Animator animator)
    {
        animator.Node.Active = true;
        animator.SetBool(Reveal.Parameter, true);
        animator.Step(0);
    }

    /// <summary>Clears "Enable".</summary>
    public static void Hide(this Animator animator) => animator.SetBool(Reveal.Parameter, false);
}
