/*
 * Builds the tips dialog by passing its texts, picture and check box to DialogLayout.View, with a
 * factory that makes the HomeTips around the parts the view supplies.
 */
namespace Movra.App;

static class HomeTipsLayout
{
    const float PictureHeight = 260;

    public static HomeTips Build()
    {
        var title = Ui.Title().Centered();
        var subtitle = DialogLayout.Tips();
        var text = DialogLayout.Content().Aligned(Align.Center);
        var stage = Ui.NightSky("Stage", Radius.ListCard).Tall(PictureHeight).Clipped()
            .With(Ui.Picture(fit: ImageFit.Cover).Fill().Rounded(Radius.ListCard).As(out var picture));
        var never = Ui.CheckBox("NeverAgain", "不再显示").WithSound().Aligned(Align.Center);

        // The picture paths must follow the order of HomeTips.Tag, because Show uses the tag's
        // number as the index: BeforeSleep takes path 0, ZohAwake path 1.
        return DialogLayout.View(
            nameof(HomeTips),
            parts => new HomeTips
            {
                Parts = parts,
                Image = picture,
                Sprits = ["tutorial/BeforeSleep", "tutorial/ZohAwake"],
                TipsText = text,
                Toggle = never,
            },
            texts: [title, subtitle, text],
            body: [title, subtitle, stage, text, never]);
    }
}
