namespace Movra.App;

/// <summary>The stage of a tip's page: its picture, else its icon as an emblem, else nothing at all.</summary>
public sealed class TipPicture : Component
{
    const float FadeSeconds = 0.3f;

    public required Image Image { get; init; }
    public required Node Emblem { get; init; }
    public required Image Icon { get; init; }

    public void Show(Sprite? picture, string icon)
    {
        Image.Sprite = picture;
        Icon.Sprite = icon == "" ? null : Sprite.Load($"icons/{icon}");
        Emblem.Active = picture is null;
        Node.Active = picture is not null || icon != "";

        var shown = picture is null ? Emblem : Image.Node;
        shown.Alpha = 0;
        shown.FadeTo(1, FadeSeconds);
    }
}
