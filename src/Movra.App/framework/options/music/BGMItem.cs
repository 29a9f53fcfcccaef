namespace Movra.App;

public sealed class BGMItem : Component
{
    public required SoundInfo.BgmDataParam Param { get; init; }
    public required Toggle Toggle { get; init; }
    public required SkinColor SkinText { get; init; }

    public void Init(ToggleGroup group, Action<int> itemSelected)
    {
        Toggle.Group = group;
        Toggle.Changed += on => SkinText.Change(on ? SkinInfo.Types.Color.Yes_main : SkinInfo.Types.Color.Text_main);

        // A tap on the chosen entry changes nothing, but previews it again.
        Toggle.Clicked += () => itemSelected(Param.id);
    }
}
