/*
 * Builds the button face with its caption, countdown and ready text, and hands these to a StudyBar
 * that switches between them.
 */
using static Movra.App.SkinInfo;

namespace Movra.App;

/// <summary>The study's pull-out bar on the home screen.</summary>
static class StudyBarLayout
{
    public static StudyBar Build(HomeParts home)
    {
        var tag = Ui.Caption("下次学习");
        var time = Ui.Strong();
        var ready = Ui.Strong("去学习");
        // All three labels share one centred column; StudyBar hides either the first two or the
        // last, so what remains sits in the middle.
        var face = SkinLayout.Image("Go", Types.Image.Button_no_M).Sized(148, 56)
            .AsColumn(0, justify: Align.Center, align: Align.Center).With(tag, time, ready);
        var button = face.Clickable().WithSound();
        SkinColor[] skins = [tag.Skinned(Types.Color.No_sub), time.Skinned(Types.Color.No_sub), ready.Skinned(Types.Color.No_sub)];
        var bar = BarLayout.Bar(
            home, BarLayout.Slot.Study, "study", "学习",
            parts => new StudyBar
            {
                Parts = parts,
                TimeTagText = tag,
                TimeText = time,
                ReadyText = ready,
                BgImage = face,
                Rayreciever = button,
                TalkManager = home.Talk,
                TextSkins = skins,
            },
            BarLayout.Words(Ui.Strong("和 Zoh 一起学习"), Ui.Caption("每小时可以学一次")), face);
        // Hooked up last because the handler belongs to the bar, which itself needs the button to
        // be created.
        button.OnClick(bar.OnClick);
        return bar;
    }
}
