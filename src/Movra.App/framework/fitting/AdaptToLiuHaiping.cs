/*
 * Compares the screen's aspect ratio with two thresholds and shifts, enlarges or pads the node by
 * an amount that grows with the ratio. The selected type decides which property changes and
 * whether the root, the children, a stack or a particle system is touched. Position, height and
 * pivot change relative to their present values, so a second call to Adapt would add the same
 * amount again.
 */
namespace Movra.App;

/// <summary>Nudges its node once, as it starts, on a screen that is taller than 16:9.</summary>
public sealed class AdaptToLiuHaiping : Component
{
    const float TallRatio = 1.78f;
    const float VeryTallRatio = 2.16f;

    public enum AdaptType
    {
        CharaSet,
        Bottom,
        VerticalGroup,
        VerticalGroupUp,
        HighTouch,
    }

    public required AdaptType SelectType { get; init; }

    public Node? RootRectTrans { get; init; }

    public IReadOnlyList<Node> ChildRectTrans { get; init; } = [];

    /// <param name="fAppRatio">The screen's longer side over its shorter one.</param>
    public void Adapt(float fAppRatio)
    {
        if (fAppRatio <= TallRatio)
        {
            return;
        }
        // A 2160 by 1080 screen has ratio 2.0 and gets 80, 120 and 0.4; 2400 by 1080 is about 2.22
        // and gets 100, 140 and 0.5.
        var (distance, padding, pivot) = fAppRatio > VeryTallRatio ? (100f, 140f, 0.5f) : (80f, 120f, 0.4f);
        switch (SelectType)
        {
            case AdaptType.CharaSet:
                RootRectTrans?.AnchoredPosition -= new Vector2(0, distance);
                break;
            case AdaptType.Bottom:
                RootRectTrans?.Height += distance;
                foreach (var child in ChildRectTrans)
                {
                    child.AnchoredPosition += new Vector2(0, distance / 2);
                }
                break;
            case AdaptType.VerticalGroup or AdaptType.VerticalGroupUp:
                var group = Node.Require<Stack>();
                group.Padding =
                    group.Padding with { Bottom = SelectType == AdaptType.VerticalGroup ? -padding : padding };
                break;
            case AdaptType.HighTouch:
                Node.Get<ParticleSystem>()?.SpritePivot -= new Vector2(0, pivot);
                break;
        }
    }

    protected override void OnStart() => Adapt(AppSystem.Instance.fAspectRatio);
}
