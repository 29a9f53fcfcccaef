/*
 * Links a tab's button to its number: a click runs OnSelect, which passes No to the callback that
 * Init stored, and does nothing before Init. TabSelector switches the mark and text colour through
 * CheckUIEnable and CheckUIDisable.
 */
namespace Movra.App;

public class TabSelectorItem : Component
{
    Action<int>? selectCallBack;

    public required TabItemParts Parts { get; init; }

    public int No { get; private set; }

    public Node SelectUi => Parts.SelectUi;

    public SkinColor TextSkinColor => Parts.TextSkinColor;

    public virtual void Init(int no, string name, Action<int> selectCallBack)
    {
        // The tag is read as markup because TabLayout.Title makes the label rich.
        Parts.Text.Text = "<nobr>" + name;
        (No, this.selectCallBack) = (no, selectCallBack);
    }

    public virtual void OnSelect() => selectCallBack?.Invoke(No);

    public virtual void CheckUIEnable()
    {
        SelectUi.Active = true;
        TextSkinColor.Change(SkinInfo.Types.Color.Yes_main);
    }

    public virtual void CheckUIDisable()
    {
        SelectUi.Active = false;
        TextSkinColor.Change(SkinInfo.Types.Color.No_main);
    }

    protected override void OnAttach() => Parts.Button.Clicked += OnSelect;
}
