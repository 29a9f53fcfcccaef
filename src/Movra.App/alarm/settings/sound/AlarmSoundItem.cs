namespace Movra.App;

/// <summary>One sound of the picker. Tapping the chosen one keeps it chosen and plays it again.</summary>
public sealed class AlarmSoundItem : Component
{
    public required SoundInfo.AlarmParam Param { get; init; }
    public required Toggle Toggle { get; init; }
    public required SkinColor SkinText { get; init; }

    public bool IsOn => Toggle.IsOn && Node.ActiveInHierarchy;

    public void Init(ToggleGroup group, Action<int> itemSelected)
    {
        Toggle.Group = group;
        Toggle.Changed += _ => Recolour();
        Toggle.Clicked += () => itemSelected(Param.id);
    }

    public void Recolour() =>
        SkinText.Change(Toggle.IsOn ? SkinInfo.Types.Color.Yes_main : SkinInfo.Types.Color.Text_main);
}
