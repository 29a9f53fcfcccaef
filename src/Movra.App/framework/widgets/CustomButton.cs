namespace Movra.App;

/// <summary>
/// A button that shades further graphics with the colour of its state, and switches skin tags when disabled. The
/// shade leaves the colour that a graphic follows, such as its skin's, alone.
/// </summary>
public sealed class CustomButton : Button
{
    Tween?[] fades = [];

    public IReadOnlyList<Graphic> OtherTargetGraphic { get; init; } = [];

    public IReadOnlyList<SkinColorBlock> TransitionSkinColor { get; init; } = [];

    public IReadOnlyList<SkinImageBlock> TransitionSkinImage { get; init; } = [];

    /// <summary>The colours of the states, which <see cref="Feedback.Tint"/> fades the further graphics to.</summary>
    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    protected override void DoStateTransition(ControlState state, bool instant)
    {
        base.DoStateTransition(state, instant);
        if (Node.ActiveInHierarchy && Feedback == Feedback.Tint)
        {
            StartColorTween(Colors.Multiplied(state), instant);
        }
        foreach (var block in TransitionSkinColor)
        {
            block.ChangeEnable(state != ControlState.Disabled);
        }
        foreach (var block in TransitionSkinImage)
        {
            block.ChangeEnable(state != ControlState.Disabled);
        }
    }

    void StartColorTween(Color target, bool instant)
    {
        if (fades.Length != OtherTargetGraphic.Count)
        {
            fades = new Tween?[OtherTargetGraphic.Count];
        }
        for (int i = 0; i < fades.Length; i++)
        {
            var graphic = OtherTargetGraphic[i];
            fades[i]?.Kill();
            fades[i] = null;
            if (instant)
            {
                graphic.Shade = target;
            }
            else
            {
                fades[i] = graphic.Node.Tween(graphic.Shade, target, Colors.FadeDuration, shade => graphic.Shade = shade);
            }
        }
    }

    /// <param name="ColorMultiplier">Scales the colour of every state, alpha included.</param>
    /// <param name="FadeDuration">Seconds that a change of state takes to show.</param>
    public readonly record struct ColorBlock(
        Color NormalColor, Color HighlightedColor, Color PressedColor, Color DisabledColor, float ColorMultiplier,
        float FadeDuration)
    {
        public static ColorBlock Default { get; } = new(
            Color.White, new Color(0.96f, 0.96f, 0.96f), new Color(0.78f, 0.78f, 0.78f),
            new Color(0.78f, 0.78f, 0.78f, 0.5f), ColorMultiplier: 1, FadeDuration: 0.1f);

        /// <summary>The colour of a state, black for one that has none, times the multiplier.</summary>
        public Color Multiplied(ControlState state)
        {
            var colour = state switch
            {
                ControlState.Normal => NormalColor,
                ControlState.Hovered => HighlightedColor,
                ControlState.Pressed => PressedColor,
                ControlState.Disabled => DisabledColor,
                _ => Color.Black,
            };
            return new(
                colour.R * ColorMultiplier, colour.G * ColorMultiplier, colour.B * ColorMultiplier,
                colour.A * ColorMultiplier);
        }
    }

    public readonly record struct SkinColorBlock(
        SkinColor? SkinColor, SkinInfo.Types.Color EnableColor, SkinInfo.Types.Color DisableColor)
    {
        public void ChangeEnable(bool enable) => SkinColor?.Change(enable ? EnableColor : DisableColor);
    }

    /// <param name="EnableImage">None hides the picture while the button is in use, so what lies under it shows.</param>
    public readonly record struct SkinImageBlock(
        SkinImage? SkinImage, SkinInfo.Types.Image? EnableImage, SkinInfo.Types.Image DisableImage)
    {
        public void ChangeEnable(bool enable)
        {
            if (SkinImage is null)
            {
                return;
            }
            if (EnableImage is null)
            {
                SkinImage.Node.Active = !enable;
            }
            SkinImage.Change(enable ? EnableImage ?? DisableImage : DisableImage);
        }
    }
}
