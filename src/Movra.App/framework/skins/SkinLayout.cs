namespace Movra.App;

/// <summary>Pieces whose look the behaviour switches by skin tag.</summary>
public static class SkinLayout
{
    const float MediumButton = 68;

    /// <summary>Colours a label, icon or surface by tag.</summary>
    public static SkinColor Skinned(this Graphic graphic, SkinInfo.Types.Color tag) =>
        graphic.Node.Add(new SkinColor { ColorTag = tag });

    /// <summary>A picture of the skin, at its own size unless the layout gives it another. It takes no hits.</summary>
    public static SkinImage Image(string name, SkinInfo.Types.Image tag) =>
        Ui.Picture().Named(name).Node.Add(new SkinImage { SpriteTag = tag });

    /// <summary>A main button made of skin pictures, which it exchanges while it is not interactable.</summary>
    public static CustomButton Button(string name, string text)
    {
        var label = Ui.Heading(text);
        var ink = label.Skinned(SkinInfo.Types.Color.Yes_sub);
        var face = Image(name, SkinInfo.Types.Image.Button_yes_M)
            .AsRow(Space.S, Insets.Symmetric(Space.XL), justify: Align.Center).Tall(MediumButton).With(label);
        return face.Controlled(new CustomButton
        {
            OtherTargetGraphic = [label],
            TransitionSkinColor = [new(ink, ink.ColorTag, SkinInfo.Types.Color.No_main)],
            TransitionSkinImage = [new(face, face.SpriteTag, SkinInfo.Types.Image.deactive_M)],
            ShowInteractable = static _ => { },
        });
    }
}
