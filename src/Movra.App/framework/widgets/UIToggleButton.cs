namespace Movra.App;

/// <summary>Colours a graphic by the state of the toggle on its node.</summary>
public sealed class UIToggleButton : Component
{
    public required Graphic Image { get; init; }

    public required SkinInfo.Types.Color ToggleOnColorTag { get; init; }

    public required SkinInfo.Types.Color ToggleOffColorTag { get; init; }

    public SkinInfo.Types.Color SpecificColorTag { get; init; }

    /// <summary>While set, the graphic has <see cref="SpecificColorTag"/> whatever the toggle does.</summary>
    public bool IsSpecifcColorMode
    {
        get;
        set
        {
            field = value;
            OnValueChanged(Node.Require<Toggle>().IsOn);
        }
    }

    public void OnValueChanged(bool isOn)
    {
        var stateTag = isOn ? ToggleOnColorTag : ToggleOffColorTag;
        SkinSystem.Instance.Paint(Image, IsSpecifcColorMode ? SpecificColorTag : stateTag);
    }

    protected override void OnAttach()
    {
        var toggle = Node.Require<Toggle>();
        toggle.Changed += OnValueChanged;
        OnValueChanged(toggle.IsOn);
    }
}
