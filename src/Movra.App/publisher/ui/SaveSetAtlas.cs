namespace Movra.App;

/// <summary>Remembers, for the hall's scripts, which picture of which atlas a node shows.</summary>
public sealed class SaveSetAtlas : Component
{
    public string m_UIAtlas { get; set; } = "";

    public string mUIResName { get; set; } = "";

    public void SaveName(string m_Atlas, string m_ResName) => (m_UIAtlas, mUIResName) = (m_Atlas, m_ResName);
}
