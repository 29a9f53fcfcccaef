/*
 * Fills the list with the clothes of one slot and follows what the character wears. Fill stores
 * the slot, and later steps ask the parser for its rows again, relying on row i being in cell i. A
 * pick goes through OnSelect, which may first ask about unsaved colours, to SelectCloth. When that
 * starts a change, the marks and the description follow in OnLoadEnd.
 */
using Type = Movra.App.ClothesInfo.Types.Type;

namespace Movra.App;

/// <summary>A tab of clothes for one slot: picks dress Zoh, and the worn item's colours can be changed.</summary>
sealed class ClothesTab(ClosetSubSelector list) : ClosetTab(list)
{
    public const string ColorQuestion = "您确定要放弃\n当前设置的颜色吗？";

    static readonly string[] YesNo = ["是", "否"];

    Type type;

    /// <summary>
    /// May be null: Fill then shows no cells, OnLoadEnd changes nothing and a pick only shuts the
    /// colour changer.
    /// </summary>
    IReadOnlyList<ClothesInfo.Table.TableParam>? Rows => List.Parser.GetCanClothesByType(type);

    public override int Fill(Type type)
    {
        this.type = type;
        var rows = Rows ?? [];
        foreach (var (i, row) in rows.Index())
        {
            Put(i, i, row.icon, OnSelect, row);
        }
        return rows.Count;
    }

    // While an outfit is being put on, its load end does this.
    public override void Refresh(bool noColorDisable)
    {
        if (!noColorDisable)
        {
            OnLoadEnd();
        }
    }

    public override void OnLoadEnd()
    {
        if (Rows is not { } rows)
        {
            return;
        }
        var character = List.Character;
        int described = -1;
        foreach (var (i, row) in rows.Index())
        {
            bool worn = character.GetClothId(row.innerType) == row.id;
            // More than one row can be marked, since each is compared with what is worn in its own
            // inner slot.
            Mark(List.Items[i], worn);
            described = worn ? row.id : described;
        }
        // The last pick wins over the worn item; without a pick, the last worn row in the list is
        // described.
        described = LastSelectId >= 0 ? LastSelectId : described;
        if (described < 0)
        {
            List.Description.SetNone();
            List.ColorChanger.ChangeDisable();
            return;
        }
        var cloth = List.Parser.GetCloth(described);
        List.Description.Set(cloth.name, cloth.description, LastSelectId >= 0 ? cloth.reactionId : -1);
        if (cloth.colorChange && character.CheckCloth(cloth.id))
        {
            List.ColorChanger.ChangeEnable(cloth.id);
        }
        else
        {
            List.ColorChanger.ChangeDisable();
        }
    }

    void OnSelect(int no)
    {
        if (List.Character.IsLoading)
        {
            return;
        }
        if (Rows is not { } rows)
        {
            List.ColorChanger.ChangeDisable();
            return;
        }
        var row = rows[no];
        int worn = List.Character.GetClothId(row.innerType);
        // The question concerns the cloth about to be replaced, not the one picked. A worn id
        // below zero means an empty slot, with no colour to lose.
        if (worn >= 0 && List.ColorChanger.CheckChageWork(worn))
        {
            SoundSeScript.Play(SoundInfo.SeTag.Decision);
            DialogSystem.Instance.Show(ColorQuestion, YesNo, answer =>
            {
                if (answer == 0)
                {
                    // Only the first answer, index 0, goes on. The decision sound was played
                    // already, so the pick itself is silent.
                    SelectCloth(row, seSilent: true);
                }
            });
            return;
        }
        SelectCloth(row, seSilent: false);
    }

    void SelectCloth(ClothesInfo.Table.TableParam cloth, bool seSilent)
    {
        if (List.Character.ChangeClothes(cloth))
        {
            // The list follows once he has it on.
            LastSelectId = cloth.id;
        }
        else if (!ClosetCharacter.IsCantNone(cloth.innerType))
        {
            // Nothing is left to describe as picked in a slot that may be empty, so the list
            // updates here instead of at a load's end.
            LastSelectId = -1;
            List.UpdateItemCloth();
        }
        else if (cloth.colorChange && List.ColorChanger.CheckChageWork(cloth.id))
        {
            // Picking the worn dress again undoes its colour.
            List.ColorChanger.RemoveTemporaryData(cloth.id);
            List.UpdateItemCloth();
        }
        else
        {
            return;
        }
        if (!seSilent)
        {
            PlaySe();
        }
    }
}
