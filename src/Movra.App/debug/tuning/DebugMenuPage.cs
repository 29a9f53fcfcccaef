namespace Movra.App;

/// <summary>The debug overlay's page "Tuning", which opens and shuts the tuning panel while its scene lasts.</summary>
public sealed class DebugMenuPage : Component
{
    public const string PageName = "Tuning";

    public required Node Panel { get; init; }

    protected override void OnCreate() => DebugSystem.Instance.AddDebug(new DebugFunc(PageName, () =>
    {
        if (DebugBase.ShowButtonBox(Panel.Active ? "关闭调试" : "调试"))
        {
            Panel.Active = !Panel.Active;
        }
    }));

    protected override void OnDestroy() => DebugSystem.InstanceOrNull?.DelDebug(PageName);
}
