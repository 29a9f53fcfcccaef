namespace Movra.App;

/// <summary>A cell of the event editor's time wheels, which can be greyed or warn.</summary>
public sealed class StartEndTimeScrollItem : TimeScrollItem
{
    public bool IsWarning
    {
        get;
        set
        {
            field = value;
            Recolor();
        }
    }

    public bool IsEnable
    {
        get;
        set
        {
            field = value;
            Recolor();
        }
    } = true;

    void Recolor() => SkinColor.Change((IsEnable, IsWarning) switch
    {
        (false, _) => SkinInfo.Types.Color.Deactive_main,
        (_, true) => SkinInfo.Types.Color.Warn_main,
        _ => SkinInfo.Types.Color.Yes_main,
    });
}
