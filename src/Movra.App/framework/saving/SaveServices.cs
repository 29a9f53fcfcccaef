namespace Movra.App;

public static class SaveServices
{
    /// <summary>The save service with what it stands on. The records are loaded as the node comes alive.</summary>
    public static Node Create()
    {
        var node = new Node("Save");
        node.Add(new DataBase());
        node.Add(new IAPSystem());
        node.Add(new SaveSystem { SaveThread = node.Add(new SaveThread()) });
        return node;
    }
}
