namespace Movra.App;

/// <summary>Tells what the three bonuses of clothes do.</summary>
public sealed class ClosetAboutBonus : Component
{
    public required Animator Animator { get; init; }

    public void Show()
    {
        Animator.Show();
        Node.RebuildLayout();
    }

    public void Hide() => Animator.Hide();
}
