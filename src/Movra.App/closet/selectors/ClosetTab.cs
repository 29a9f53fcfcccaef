using Type = Movra.App.ClothesInfo.Types.Type;

namespace Movra.App;

/// <summary>
/// What one kind of the closet's tabs does: fill the cells, mark and describe what Zoh wears or the user chose, and
/// take a pick. The steps that every kind shares are the list's, so that no kind can skip them.
/// </summary>
abstract class ClosetTab(ClosetSubSelector list)
{
    protected ClosetSubSelector List { get; } = list;

    /// <summary>The item picked last, which is described with its reaction; -1 for none.</summary>
    public int LastSelectId { get; set; } = -1;

    /// <summary>Fills the first cells with the tab's items; returns how many.</summary>
    public abstract int Fill(Type type);

    /// <summary>
    /// Marks and describes. The colour changer shuts unless <paramref name="noColorDisable"/> keeps it, as when an
    /// outfit is being put on.
    /// </summary>
    public abstract void Refresh(bool noColorDisable);

    /// <summary>After Zoh has put on what was asked.</summary>
    public virtual void OnLoadEnd()
    {
    }

    /// <summary>Shows an item in cell <paramref name="index"/>, made if the list has no such cell yet.</summary>
    protected void Put(int index, int no, string icon, Action<int> pick, ClothesInfo.Table.TableParam? cloth = null)
    {
        var item = List.Cell(index);
        item.Init(no, icon, pick, cloth);
        item.Enable();
    }

    /// <summary>Marks the last shown cell that <paramref name="chosen"/> holds and no other; returns it.</summary>
    protected ClosetSubSelectorItem? MarkChosen(Func<ClosetSubSelectorItem, bool> chosen)
    {
        var shown = List.Items.Where(item => item.IsEnable).ToList();
        var marked = shown.LastOrDefault(chosen);
        shown.ForEach(item => Mark(item, item == marked));
        return marked;
    }

    /// <summary>
    /// Describes the marked cell's item, with its reaction only right after it was picked, and forgets the pick.
    /// </summary>
    protected void Describe(ClosetSubSelectorItem? marked, Func<int, (string Name, string Text, int Reaction)> item,
        bool noColorDisable)
    {
        if (marked is null)
        {
            List.Description.SetNone();
        }
        else
        {
            var (name, text, reaction) = item(marked.No);
            List.Description.Set(name, text, marked.No == LastSelectId ? reaction : -1);
        }
        LastSelectId = -1;
        if (!noColorDisable)
        {
            List.ColorChanger.ChangeDisable();
        }
    }

    protected static void Mark(ClosetSubSelectorItem item, bool on)
    {
        if (on)
        {
            item.CheckUIEnable();
        }
        else
        {
            item.CheckUIDisable();
        }
    }

    protected static void PlaySe() => SoundSeScript.Play(SoundInfo.SeTag.MenuSelect);
}
