namespace Movra.App;

/// <summary>Puts the user's names into the rich label on its node, once.</summary>
public sealed class TagApplyer : Component
{
    protected override void OnCreate()
    {
        var label = Node.Require<Label>();
        label.Text = LocalizeSystem.Instance.ApplyTag(label.Text);
    }
}
