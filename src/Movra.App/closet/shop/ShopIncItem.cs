namespace Movra.App;

/// <summary>A content of a set in the purchase dialog, in the warning colour when it is owned already.</summary>
public sealed class ShopIncItem : Component
{
    public required Label Category { get; init; }
    public required Label Title { get; init; }

    public void Enable(string cate, string title, bool warn)
    {
        Node.Active = true;
        Category.Text = cate;
        Title.Text = title;
        var tag = warn ? SkinInfo.Types.Color.Warn_main : SkinInfo.Types.Color.Text_main;
        SkinSystem.Instance.Paint(Category, tag);
        SkinSystem.Instance.Paint(Title, tag);
    }

    public void Disable() => Node.Active = false;
}
