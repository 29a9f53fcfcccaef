namespace Movra.App;

/// <summary>Shows placeholders until the highest relation level, and what it opens from then on.</summary>
public sealed class HowToUseContents : Component
{
    public List<Node> LockObjects { get; } = [];
    public List<Node> NotlockObjects { get; } = [];

    protected override void OnStart()
    {
        var hidden = SaveSystem.Instance.SaveData.CharacterData.IsMaxRelation ? NotlockObjects : LockObjects;
        hidden.ForEach(node => node.Active = false);
    }
}
