/*
 * Checks how memos are read from, changed in and removed from their folder. A file holds eight
 * date digits, a checked flag, a flag for having a due date, a tab digit and then the text, so
 * 20260304111today is a ticked memo of tab 1 due on 4 March. Contents that break this layout are
 * listed as damaged by the store but left out of the lists by due day.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class MemoStoreTests : SaveTest
{
    static MemoIOSystem Store => MemoIOSystem.Instance;

    static string Put(string content, string? fileName = null)
    {
        fileName ??= $"{Guid.NewGuid()}.memo";
        Assert.NotNull(Store.SaveExe(fileName, content));
        return fileName;
    }

    /// <summary>
    /// Sorted, so that the order in which the folder lists its files does not matter.
    /// </summary>
    static string Texts(IEnumerable<MemoData> memos) => string.Join(' ', memos.Select(memo => memo.memoText).Order());

    [Fact]
    public void MemosAreFoundByTabAndDueDayPastFilesThatAreNoMemos()
    {
        // Asked before anything has been saved, when the store has to answer with an empty list.
        Assert.Empty(MemoSystem.Instance.GetFutureMemo(1));
        Put("20260303011overdue");
        Put("20260304111today");
        Put("20260305011tomorrow");
        Put("20260306011later");
        // The due flag is 0, so the date is ignored and the memo counts as future although it
        // names today.
        Put("20260304001never");
        Put("20260304012otherTab");
        Put("2026");
        Put("20x60304000damaged");
        Put("20260230011impossible");
        Put("20260304011misnamed", "shopping.memo");

        var memos = MemoSystem.Instance;

        Assert.Equal("overdue", Texts(memos.GetOverDeadlineMemo(1)));
        Assert.Equal("today", Texts(memos.GetTodayMemo(1)));
        Assert.Equal("tomorrow", Texts(memos.GetTomorrowMemo(1)));
        Assert.Equal("later never", Texts(memos.GetFutureMemo(1)));
        Assert.Empty(memos.GetFutureMemo(0));
    }

    [Fact]
    public void AMemoThatCannotBeIsListedAsDamagedAndPutAsideWhenDeleted()
    {
        Put("20260230011impossible day");
        Put("20260304017seventh tab");
        Put("20260304011fine");
        string unreadable = $"{Guid.NewGuid()}.memo";
        File.CreateSymbolicLink(Store.DirectoryPath + unreadable, "/proc/self/mem");

        var memos = Store.ReadAllMemo();
        Assert.Equal(4, memos.Count);
        var damaged = memos.FindAll(memo => memo.IsDamaged);
        Assert.Equal(3, damaged.Count);
        // The impossible day keeps its valid tab 1; a tab digit of 7 and a file that cannot be
        // read both fall back to tab 0.
        Assert.Equal([0, 0, 1], damaged.Select(memo => memo.tabIndex).Order());
        Assert.DoesNotContain(damaged, memo => memo.isEnableEndDate);

        // The test removes the link itself. The other two go through DeleteMemo, which renames a
        // damaged memo with the suffix, so two files are left.
        File.Delete(Store.DirectoryPath + unreadable);
        Assert.All(damaged.Where(memo => memo.FileName != unreadable), memo => Assert.True(Store.DeleteMemo(memo)));
        Assert.Equal("fine", Texts(Store.ReadAllMemo()));
        Assert.Equal(2, Directory.GetFiles(Store.DirectoryPath, "*" + MemoIOSystem.DamagedSuffix).Length);
        Logged.Clear();
    }

    [Fact]
    public void ATickRewritesOnlyTheFlagAndKeepsTheCreationTime()
    {
        var memo = Store.ReadMemo(Put("2024030501112\n牛奶"))!;
        // An hour passes so that a rewrite which took the current time would show in creationTime.
        Clock.Advance(TimeSpan.FromHours(1));

        Assert.True(Store.SaveChecked(memo, true));

        Assert.Equal("2024030511112\n牛奶", File.ReadAllText(Store.DirectoryPath + memo.FileName));
        Assert.Equal(memo.creationTime, Store.ReadMemo(memo.FileName)!.creationTime);
    }

    /// <summary>
    /// The flag is the ninth character, which 2024030 does not reach. The last case has a good
    /// header and fails only in writing, and there too the memo in memory must stay unticked.
    /// </summary>
    [Theory]
    [InlineData("20x40305011abc", false)]
    [InlineData("2024030", false)]
    [InlineData("20240305011abc", true)]
    public void ABadOrShortHeaderOrAFullDiskRefusesTheTickAndKeepsTheFile(string content, bool isDiskFull)
    {
        string path = Store.DirectoryPath + Put(content);
        var memo = Assert.Single(Store.ReadAllMemo());
        if (isDiskFull)
        {
            FillDiskFor(path);
        }

        Assert.False(Store.SaveChecked(memo, true));

        Assert.Equal((false, content), (memo.isChecked, File.ReadAllText(path)));
    }

    [Fact]
    public void DeletingNeedsTheFolderAndNoNameLeadsOutOfIt()
    {
        // Without the folder deleting fails, but once it exists a file that is already gone counts
        // as deleted, so the second call below succeeds too.
        Assert.False(Store.DeleteMemo("any.memo"));
        string fileName = Put("20240305011abc");
        Assert.True(Store.DeleteMemo(fileName) && Store.DeleteMemo(fileName));
        Assert.Empty(Store.GetAllMemoFileName());

        Assert.Null(Store.SaveExe("../escaped", "x"));
        Assert.False(Store.LoadExe("../settings.ini", out _, out _));
        Assert.False(Store.DeleteExe(Path.Combine(Application.DataPath, "settings.ini")));
    }
}
