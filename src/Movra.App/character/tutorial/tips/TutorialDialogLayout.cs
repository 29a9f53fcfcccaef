/*
 * Builds the tip canvas and wires its parts together. The out variables catch the labels, picture
 * and buttons while the tree is composed, and are then handed to the TutorialDialog, which the
 * TutorialSystem on the same node receives.
 */
namespace Movra.App;

public static class TutorialDialogLayout
{
    const float StageHeight = 300;

    /// <summary>Three lines, so that the buttons stay under the pointer from page to page.</summary>
    const float TextHeight = 112;

    /// <summary>The tutorial service with its dialog, for the system object.</summary>
    public static Node Service()
    {
        // The button captions start empty because ShowPage sets them for each page.
        var content = Ui.Column("Tip", Space.M, Insets.Symmetric(Space.L)).With(
            Ui.Row("Heading", Space.M, justify: Align.Center).With(
                Ui.Title().As(out var title),
                Ui.Chip(Ui.Caption().Toned(Tone.Accent).As(out var page))),
            Stage().As(out var picture),
            DialogLayout.Content().AtLeast(height: TextHeight).As(out var text),
            Ui.Row("Buttons", Space.M).With(
                Ui.SecondaryButton("TipBack", "").Grow().WithSound(SoundInfo.SeTag.MenuCancel).As(out var back),
                Ui.SecondaryButton("TipEx", "").Grow().WithSound().As(out var extra),
                Ui.PrimaryButton("TipNext", "").Grow().WithSound().As(out var next)));
        text.VerticalAlign = VerticalAlign.Middle;

        var service = Canvas.Create(nameof(TutorialSystem), CanvasOrder.Tips)
            .With(DialogLayout.Modal("Tips", out var animator, content));
        // Made before the system, which requires it. Buttons follows ButtonType, Back, Next, Ex,
        // while the row on screen runs back, extra, next.
        var dialog = service.Add(new TutorialDialog
        {
            Animator = animator,
            Title = title,
            Page = page,
            Text = text,
            Picture = picture,
            Buttons = [back, next, extra],
        });
        return service.Having(new TutorialSystem { TutorialDialog = dialog });
    }

    static TipPicture Stage()
    {
        var stage = Ui.NightSky("Stage", Radius.ListCard).Tall(StageHeight).Clipped()
            .With(Ui.Picture().Fill().Rounded(Radius.ListCard).As(out var image));
        // Attached to the stage, not the image, so a page without a picture hides the night sky as
        // well.
        return stage.Node.Add(new TipPicture { Image = image });
    }
}
