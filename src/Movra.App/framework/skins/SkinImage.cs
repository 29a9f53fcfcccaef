namespace Movra.App;

/// <summary>Shows the skin's picture of a tag, or the image's own where the skin has none.</summary>
public sealed class SkinImage : SkinComponent
{
    Sprite? ownSprite;

    /// <summary>Setting it shows only after <see cref="Refresh"/>.</summary>
    public required SkinInfo.Types.Image SpriteTag { get; set; }

    public void Change(SkinInfo.Types.Image tag)
    {
        if (tag != SpriteTag)
        {
            SpriteTag = tag;
            Refresh();
        }
    }

    public override void Refresh()
    {
        var skin = SkinSystem.Instance.SkinData;
        var border = skin.ImageData.GetValueOrDefault(SpriteTag)?.border ?? Vector2.Zero;
        var image = Node.Require<Image>();
        image.Sprite = skin.SpriteOf(SpriteTag) ?? ownSprite;
        image.Slices = Insets.Symmetric(border.X, border.Y);
    }

    protected override void OnAttach()
    {
        ownSprite = Node.Require<Image>().Sprite;
        base.OnAttach();
    }
}
