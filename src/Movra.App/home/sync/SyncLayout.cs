/*
 * Builds the round sync display: a disc holding a ring, a large and a small number side by side,
 * and a caption, with a HomeSync on the disc's own node that is handed those parts.
 */
namespace Movra.App;

static class SyncLayout
{
    public static HomeSync Build()
    {
        var ring = Ui.Ring("Ring", 0).Fill(7);
        var disc = Ui.Surface("SyncDisc", Tone.Card, Radius.Pill).Raised().Fill().With(
            ring,
            Ui.Row("Value", align: Align.End).At(Anchor.Center, y: 12).With(
                Ui.Title().As(out var whole),
                Ui.Column("Small", 0, new Insets(Bottom: 7))
                    .With(Ui.Text("", TypeSize.Unit, bold: true).As(out var fraction))),
            Ui.Text("同步 %", TypeSize.Unit, Tone.Secondary).At(Anchor.Center, y: -22)).Node;

        // The inner Add runs first, so the slide is already on the disc when HomeSync joins it.
        return disc.Add(new HomeSync
        {
            Whole = whole,
            Fraction = fraction,
            Ring = ring,
            Panel = disc.Add(new FadingSlide { Axis = -Vector2.UnitY, HiddenAt = HomeSync.HiddenPosY }),
        });
    }
}
