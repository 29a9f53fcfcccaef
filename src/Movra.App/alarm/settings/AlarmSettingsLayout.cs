/*
 * Builds the node tree of the alarm settings and wires its parts together. The pages are made in
 * reverse order of navigation, because each takes the page it opens as an argument: sound, then
 * editor, then list. The controller needs the finished pages, so they receive it only afterwards.
 */
using static Movra.App.AlarmPageController;

namespace Movra.App;

/// <summary>The scene "AlarmSettings": two tabs over the pages, and the sound picker above them all.</summary>
static class AlarmSettingsLayout
{
    public static Node Build()
    {
        var root = Canvas.Create(SceneName.AlarmSettings);
        var scene = root.Add(new AlarmSettingsScene { SoundBgm = root.Add(new SoundBgm { Tag = SoundInfo.BgmTag.Cheerful }) });
        var tabs = Ui.InkedTabs("Tabs", ("起床闹钟", "alarm"), ("情景闹钟", "bell"));
        var mask = Ui.Blocker("Mask").Node.Hidden();
        var sound = AlarmSoundLayout.Page(scene);
        var editor = SituationEditorLayout.Page(scene, sound);
        var list = SituationListLayout.Page(scene, editor);
        var wakeUp = WakeUpLayout.Page(scene, sound);
        // Pages keeps the order of PageType, whose number the controller passes on: WakeUp 0,
        // SituList 1, SituInfo 2, Sound 3.
        var controller = root.Add(new AlarmPageController
        {
            Tabs = tabs,
            Pages = [wakeUp, list, editor, sound],
            Raycasters = [root],
        });
        wakeUp.Controller = list.Controller = editor.Controller = sound.Controller = controller;
        // Pairs tabs and pages by position; Zip stops at the shorter side, so a third tab would
        // stay without an AlarmTab unless its page is listed too.
        foreach (var (toggle, page) in tabs.Toggles.Zip([PageType.WakeUp, PageType.SituList]))
        {
            toggle.Node.Add(new AlarmTab
            {
                Controller = controller,
                Page = page,
                Toggle = toggle,
                Mask = mask,
                Caption = [.. toggle.Node.GetAllInChildren<Graphic>().Where(ink => ink.Node != toggle.Node).ToArray()
                    .Select(ink => ink.Skinned(SkinInfo.Types.Color.No_main))],
            });
        }

        // The sound page is a sibling of the screen, not a child of the clipped Pages node, so it
        // can cover the title and tabs.
        root.With(
            Ui.Screen("Alarms", "闹钟", out var back).With(
                Ui.Column("TabBar", padding: new Insets(Space.L, 0, Space.L, Space.S)).With(
                    new Node("Rail").Tall(64).With(tabs.Node.Fill(), mask)),
                new Node("Pages").Grow().Clipped().With(wakeUp, list, editor)),
            sound);
        back.WithSound(SoundInfo.SeTag.MenuCancel).OnClick(controller.OnBack).WithBackKey();
        return root;
    }
}
