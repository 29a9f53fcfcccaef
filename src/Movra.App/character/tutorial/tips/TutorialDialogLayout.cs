namespace Movra.App;

public static class TutorialDialogLayout
{
    const float CardWidth = 604;
    const float StageHeight = 300;

    /// <summary>Three lines, so that the buttons stay under the pointer from page to page.</summary>
    const float TextHeight = 112;

    /// <summary>The tutorial service with its dialog, for the system object.</summary>
    public static Node Service()
    {
        var view = Canvas.Create("Tips", CanvasOrder.Tips).Hidden().With(
            Ui.Scrim(),
            Ui.Card("Card", Space.L).Padded(Space.XL).Wide(CardWidth).With(
                Heading(out var title, out var page),
                Stage().As(out var picture),
                Ui.Paragraph().Centered().AtLeast(height: TextHeight).As(out var text),
                Ui.Row("Buttons", Space.M).With(
                    Ui.SecondaryButton("TipBack", "").Grow().As(out var back),
                    Ui.SecondaryButton("TipEx", "").Grow().As(out var extra),
                    Ui.PrimaryButton("TipNext", "").Grow().As(out var next))))
            .Revealed(Reveal.Fade.Of("Scrim") + Reveal.Pop.Of("Card") + Reveal.Deactivate, out var animator);
        text.VerticalAlign = VerticalAlign.Middle;

        var service = new Node(nameof(TutorialSystem)).Fill().With(view);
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

    static Node Heading(out Label title, out Label page) =>
        Ui.Row("Heading", Space.M).With(
            Ui.Icon("moon-solid", tone: Tone.Gold),
            title = Ui.Title().Grow(),
            Ui.Chip(page = Ui.Caption().Toned(Tone.Accent)));

    static TipPicture Stage() =>
        Ui.NightSky("Stage", Radius.ListCard).Tall(StageHeight).Clipped(Radius.ListCard)
            .With(Ui.Picture().Fill().As(out var image), Ui.Emblem(Ui.Picture().As(out var icon), 168).As(out var emblem))
            .Node.Add(new TipPicture { Image = image, Emblem = emblem, Icon = icon });
}
