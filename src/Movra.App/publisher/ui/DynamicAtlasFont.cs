namespace Movra.App;

/// <summary>Tells the hall's scripts which atlases, fonts and textures a panel uses, so that they can load them first.</summary>
public sealed class DynamicAtlasFont : Component
{
    public List<string> atlasList { get; } = [];

    public List<string> fontList { get; } = [];

    public List<string> textureList { get; } = [];

    public void AddAtlas(string name) => AddOnce(atlasList, name);

    public void AddFont(string name) => AddOnce(fontList, name);

    public void AddTexture(string name) => AddOnce(textureList, name);

    public List<string> GetAtlasList() => [.. atlasList];

    public List<string> GetFontList() => [.. fontList];

    public List<string> GetTextureList() => [.. textureList];

    public void Clear()
    {
        fontList.Clear();
        atlasList.Clear();
        textureList.Clear();
    }

    static void AddOnce(List<string> list, string name)
    {
        if (!list.Contains(name))
        {
            list.Add(name);
        }
    }
}
