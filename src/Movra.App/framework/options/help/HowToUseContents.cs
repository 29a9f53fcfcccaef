namespace Movra.App;

/// <summary>Hides what the highest relation level opens until it is reached, and the placeholders from then on.</summary>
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
