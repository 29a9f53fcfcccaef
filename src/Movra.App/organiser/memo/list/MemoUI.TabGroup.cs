namespace Movra.App;

public sealed partial class MemoUI
{
    /// <summary>The list of one tab.</summary>
    /// <param name="Sections">For each date group, the node with its label and the root of its rows.</param>
    public sealed record TabGroup(
        Node MemoNoMemoText, IReadOnlyDictionary<MemoDue.Group, (Node Section, Node ListRoot)> Sections)
    {
        public void Show(List<MemoData> memos, Func<MemoData, MemoListItem> row)
        {
            MemoNoMemoText.Active = memos.Count == 0;
            var groups = memos.ToLookup(memo => MemoDue.GroupOf(memo.DaysLeft));
            foreach (var (group, (section, listRoot)) in Sections)
            {
                section.Active = groups.Contains(group);
                listRoot.DestroyChildren();
                listRoot.With(groups[group].Select(row));
            }
        }
    }
}
