namespace Movra.App;

/// <summary>Calls back when the toggle on its node turns on.</summary>
public sealed class MemoTabButton : Component
{
    public required Action OnCallback { get; init; }

    public void ToogleValueChange(bool isOn)
    {
        if (isOn)
        {
            OnCallback();
        }
    }

    protected override void OnAttach() => Node.Require<Toggle>().Changed += ToogleValueChange;
}
