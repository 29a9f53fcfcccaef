namespace Movra.App;

/// <summary>The tables' icons, which lie below "Icon/".</summary>
public static class ItemIcons
{
    public const string Folder = "Icon/";

    public static Sprite? Load(string icon) => Resources.Load<Sprite>(Folder + icon);
}
