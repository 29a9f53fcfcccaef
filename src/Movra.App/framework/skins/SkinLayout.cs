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

    /// <summary>
    /// A themed pill button that wears the skin's picture of <paramref name="offTag"/> while it is out of use. The
    /// picture lies over the button's own out-of-use face, which the default skin's picture matches, so the button
    /// looks as the others do unless a skin draws it otherwise; where a skin has no such picture the themed face shows.
    /// </summary>
    public static CustomButton PillButton(
        string name, string text, ButtonStyle style, string icon, SkinInfo.Types.Image offTag)
    {
        var face = Image("OffFace", offTag).Hidden();
        face.Node.Require<Image>().SlicesFollowHeight = true;
        var button = Ui.PillButton(
            name, text, style, new CustomButton { TransitionSkinImage = [new(face, null, offTag)] }, icon);
        // Inside the outline that a card-coloured button keeps out of use, as the others of its kind do.
        float outline = button.Node.Get<Box>()?.BorderWidth ?? 0;
        face.Fill(Insets.Symmetric(outline, outline));
        button.Node.AddChild(face.Node).SiblingIndex = 0;
        return button;
    }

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
