namespace Movra.App;

/// <summary>Makes a wheel's cells smaller and paler the further they are from its middle.</summary>
sealed class WheelLens : Component
{
    const float BoldWithin = 0.14f;

    // By distance from the middle, in heights of the wheel.
    static readonly Curve Scale = [(0, 1), (0.27f, 0.52f), (0.43f, 0.36f), (0.6f, 0.3f)];
    static readonly Curve Alpha = [(0, 1), (0.27f, 0.55f), (0.43f, 0.28f), (0.5f, 0)];

    // This late because only now has the layout placed the cells.
    protected override void OnEndOfFrame()
    {
        for (int i = 0; i < Node.Children.Count; i++)
        {
            var cell = Node.Children[i];
            float distance = Math.Abs(Node.AnchoredPosition.Y + cell.LocalPosition.Y) / Node.Height;
            cell.Scale = new(Scale.Evaluate(distance));
            cell.Alpha = Alpha.Evaluate(distance);
            cell.Require<Label>().Bold = distance < BoldWithin;
        }
    }
}
