/*
 * Assembles the memo scene from its three pages and connects them. The tween manager comes first
 * because each page layout fills one of its nodes, and the list comes last because it needs the
 * editor and the settings page. Saving in either of those reloads the list through their Saved
 * events.
 */
namespace Movra.App;

public static class MemoLayout
{
    public static Node Build()
    {
        var motions = new MemoUITweenManager
        {
            DefaultUI = OrganiserLayout.Page("DefaultUI"),
            SettingUI = OrganiserLayout.Page("SettingUI"),
            EditUI = OrganiserLayout.Page("EditUI"),
        };
        var editor = MemoEditorLayout.Page(motions);
        var settings = MemoSettingLayout.Page(motions);
        var list = MemoListLayout.Page(motions, editor, settings);
        editor.Saved += list.LoadMemo;
        settings.Saved += list.LoadTab;

        var root = Canvas.Create(SceneName.Memo).With(Ui.Backdrop(), list, settings, editor);
        // The tween manager joins the tree only now, when MemoListLayout has filled its MemoLists.
        return root.Having(motions).Having(new MemoScene
        {
            MemoUI = list,
            MemoTab = list.MemoTab,
            SoundBgm = root.Add(new SoundBgm { Tag = SoundInfo.BgmTag.Cheerful }),
        });
    }
}
