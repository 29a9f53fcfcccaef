namespace Movra.App;

/// <summary>Decide, the shop and the description; out of use while the colour panel is open.</summary>
public sealed class ClosetFooter : Component
{
    const int ShopTutorialState = 11;

    public required Button Decide { get; init; }
    public required Button Shop { get; init; }
    public required Button Describe { get; init; }

    public event Action<bool>? ChangeEnableCallback;

    public void ChangeButtonEnable(bool enable)
    {
        Decide.Interactable = Shop.Interactable = Describe.Interactable = enable;
        ChangeEnableCallback?.Invoke(enable);
    }

    protected override void OnCreate() => Shop.Node.Active = !(TutorialSystem.Instance.IsTutorial
        && SaveSystem.Instance.SaveData.TutorialState <= ShopTutorialState);
}
