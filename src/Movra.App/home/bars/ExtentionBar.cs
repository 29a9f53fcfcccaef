namespace Movra.App;

/// <summary>The bar that offers the level-up while the relation gauge is full.</summary>
public sealed class ExtentionBar : GameBarBase
{
    bool lastExtention;

    public required RelationManager RelationMgr { get; init; }

    protected override void OnStart()
    {
        base.OnStart();
        lastExtention = RelationMgr.IsEvolution;
        OnChange(lastExtention);
    }

    protected override void OnUpdate()
    {
        if (RelationMgr.IsEvolution != lastExtention)
        {
            lastExtention = !lastExtention;
            OnChange(lastExtention);
        }
    }
}
