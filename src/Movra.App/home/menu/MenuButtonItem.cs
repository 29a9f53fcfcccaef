/*
 * Repaints a menu tile for its current state: OnChange picks one colour for the icon and one for
 * the text, then shows at most one of the two corner marks.
 */
using static Movra.App.SkinInfo;

namespace Movra.App;

public sealed class MenuButtonItem : Component
{
    public enum Type
    {
        Normal,
        New,
        Disable,
        On,
        Off,
    }

    public required Button Button { get; init; }
    public required SkinColor Icon { get; init; }
    public required SkinColor Text { get; init; }
    public required Node NewMark { get; init; }
    public required Node OnMark { get; init; }

    public void OnChange(Type type)
    {
        // Normal and Off share the last arm and look alike. Disable only changes the colours and
        // leaves Button untouched.
        var (icon, text) = type switch
        {
            Type.New => (Types.Color.New_main, Types.Color.No_sub),
            Type.Disable => (Types.Color.Deactive_main, Types.Color.Deactive_main),
            Type.On => (Types.Color.No_main, Types.Color.No_main),
            _ => (Types.Color.No_sub, Types.Color.No_sub),
        };
        Icon.Change(icon);
        Text.Change(text);
        NewMark.Active = type == Type.New;
        OnMark.Active = type == Type.On;
    }
}
