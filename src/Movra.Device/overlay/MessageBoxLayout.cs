/*
 * Builds the node tree of one message box for PhoneOverlay, which adds it to its node and then
 * shows the returned animator.
 */
namespace Movra.Device;

static class MessageBoxLayout
{
    const float Width = 540;

    public static Node Create(string title, string message, Action close, out Animator animator) =>
        Canvas.Create("MessageBox", PhoneOverlay.SortOrder).With(
            Ui.Scrim(),
            Ui.Card("Box", Space.L).Padded(Space.XL).Wide(Width).With(
                Ui.IconTile("info", size: 72).Aligned(Align.Center),
                Literal(title, TypeSize.Heading, Tone.Ink, bold: true),
                message == "" ? null : Literal(message, TypeSize.Body, Tone.Secondary, bold: false),
                Ui.PrimaryButton("Confirm", "确定").OnClick(close)))
        .Revealed(Reveal.Fade + Reveal.Pop.Of("Box"), out animator);

    /// <summary>
    /// Titles and messages can hold any text, such as a link or an error, so markup in them is
    /// escaped and shown literally.
    /// </summary>
    static Label Literal(string text, float size, Tone tone, bool bold) =>
        Ui.Paragraph(RichText.Escape(text), size, tone, bold).Centered();
}
