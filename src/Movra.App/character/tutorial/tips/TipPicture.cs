namespace Movra.App;

/// <summary>The stage of a tip's page: its picture, or nothing at all for a page without one.</summary>
public sealed class TipPicture : Component
{
    const float FadeSeconds = 0.3f;

    public required Image Image { get; init; }

    public void Show(Sprite? picture)
    {
        Image.Sprite = picture;
        Node.Active = picture is not null;
        Image.Node.Alpha = 0;
        Image.Node.FadeTo(1, FadeSeconds);
    }
}
