namespace Movra.App;

/// <summary>An item's picture with its name and an amount.</summary>
public sealed class ItemTile : Component
{
    public required Label Amount { get; init; }

    /// <summary>The tile hides itself when there is nothing to show.</summary>
    public void Show(int count)
    {
        Amount.Text = $"{count}";
        Node.Active = count > 0;
    }
}
