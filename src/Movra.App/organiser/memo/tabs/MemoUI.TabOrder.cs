namespace Movra.App;

public sealed partial class MemoUI
{
    /// <summary>The digits are the logical tabs, counted from 1, from left to right. Saved as a number.</summary>
    public enum TabOrder
    {
        _123,
        _132,
        _213,
        _231,
        _312,
        _321,
    }
}
