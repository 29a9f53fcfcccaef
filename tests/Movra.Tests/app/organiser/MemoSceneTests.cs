/*
 * Checks in the running memo scene that the memo limit follows the logical tab and that the date
 * wheels correct dates that do not exist.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class MemoSceneTests : OrganiserSceneTest
{
    static MemoEditUI Editor => Find<MemoEditUI>();

    [Fact]
    public void The_limit_and_a_new_memo_belong_to_the_logical_tab_wherever_it_is_shown()
    {
        // In this order logical tab 0 stands at position 2, which is why Tabs[2] has to be on
        // below.
        SaveSystem.Instance.SaveData.TabOrder = (int)MemoUI.TabOrder._231;
        // Stores 19 memos, one short of the limit; the editor adds the twentieth, after which
        // OnAdd brings up a dialog and no editor.
        for (int i = 1; i < MemoUI.MaxMemoCount; i++)
        {
            MemoIOSystem.Instance.SaveMemo(new() { id = Guid.NewGuid(), memoText = $"{i}", tabIndex = 0 });
        }

        ActionStoreSystem.Instance.PushAction(
            ActionStoreSystem.AddMemoByConcierge, () => Find<MemoScene>().SetAddMemoUI(0));
        Open(SceneName.Memo);
        Editor.MemoText.Text = "第二十条";
        Editor.SaveMemo();
        Run(0.5f);
        Assert.True(Find<MemoTab>().Tabs[2].IsOn);
        Assert.Equal(20, MemoSystem.Instance.GetFutureMemo(0).Count);

        Find<MemoUI>().OnAdd();

        Assert.Equal((true, false), (DialogSystem.Instance.IsShowing, Editor.Node.Active));
    }

    [Fact]
    public void The_wheels_show_today_for_a_damaged_date_and_keep_the_day_within_its_month()
    {
        Open(SceneName.Memo);

        Editor.Open(new MemoData());
        Step();
        Assert.Equal(new(2026, 3, 4), Editor.EndDate.Date);

        Editor.Open(new MemoData { endYear = 2024, endMonth = 1, endDay = 31 });
        Step();
        Assert.Equal(new(2024, 1, 31), Editor.EndDate.Date);

        // The wheel counts from 0, so 1 is February, and 31 January 2024 becomes the 29th.
        Editor.EndDate.MonthScroll.CenterContent = 1;
        Step(2);
        Assert.Equal("29", Editor.EndDate.DayScroll.CurrentItem!.Require<Label>().Text);
    }
}
