namespace Movra.App;

/// <summary>A button that tints further graphics along with its target, and switches skin tags when disabled.</summary>
public sealed class CustomButton : Button
{
    public IReadOnlyList<Graphic> OtherTargetGraphic { get; init; } = [];

    public IReadOnlyList<SkinColorBlock> TransitionSkinColor { get; init; } = [];

    public IReadOnlyList<SkinImageBlock> TransitionSkinImage { get; init; } = [];

    protected override void DoStateTransition(ControlState state, bool instant)
    {
        base.DoStateTransition(state, instant);
        foreach (var block in TransitionSkinColor)
        {
            block.ChangeEnable(state != ControlState.Disabled);
        }
        foreach (var block in TransitionSkinImage)
        {
            block.ChangeEnable(state != ControlState.Disabled);
        }
    }

    protected override void Tint(float opacity)
    {
        base.Tint(opacity);
        if (Feedback == Feedback.Tint)
        {
            foreach (var graphic in OtherTargetGraphic)
            {
                graphic.Opacity = opacity;
            }
        }
    }

    public readonly record struct SkinColorBlock(
        SkinColor? SkinColor, SkinInfo.Types.Color EnableColor, SkinInfo.Types.Color DisableColor)
    {
        public void ChangeEnable(bool enable) => SkinColor?.Change(enable ? EnableColor : DisableColor);
    }

    public readonly record struct SkinImageBlock(
        SkinImage? SkinImage, SkinInfo.Types.Image EnableImage, SkinInfo.Types.Image DisableImage)
    {
        public void ChangeEnable(bool enable) => SkinImage?.Change(enable ? EnableImage : DisableImage);
    }
}
