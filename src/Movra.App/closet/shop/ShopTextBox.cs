namespace Movra.App;

/// <summary>A line of the shop's own, such as why a tab has nothing in it.</summary>
public sealed class ShopTextBox : Component
{
    public required Label Text { get; init; }

    public void Show(string text)
    {
        Text.Text = text;
        if (!Node.Active)
        {
            Node.Active = true;
        }
    }

    public void Hide()
    {
        if (Node.Active)
        {
            Node.Active = false;
        }
    }
}
