namespace Movra.App;

/// <summary>A wheel cell that writes a number into the label on its node.</summary>
public abstract class NumberScrollItem : Component, IScrollItem
{
    public SkinColor SkinColor => Node.Require<SkinColor>();

    Label Tex => Node.Require<Label>();

    public void OnChange(int no) => Tex.Text = TextOf(no);

    public string GetContent() => Tex.Text;

    public virtual int GetContentNo(string content) => int.Parse(content);

    public void SetEnable(bool isEnable) =>
        SkinColor.Change(isEnable ? SkinInfo.Types.Color.Yes_main : SkinInfo.Types.Color.Deactive_main);

    protected abstract string TextOf(int no);
}
