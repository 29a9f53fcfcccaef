namespace Movra.App;

public static class SaveServices
{
    /// <summary>The save service with what it stands on. The records are loaded as the node comes alive.</summary>
    public static Node Create()
    {
        var node = new Node("Save");
        node.Add(new DataBase());
        node.Add(new IAPSystem());
        var saves = node.Add(new SaveSystem { SaveThread = node.Add(new SaveThread()) });
        saves.SaveThread.Failed += new SaveErrorDialog(saves.Save).Report;
        return node;
    }
}
