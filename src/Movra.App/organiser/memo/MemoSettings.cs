namespace Movra.App;

/// <summary>The names that the three memo tabs start with.</summary>
public static class MemoSettings
{
    public const string tab1NameInitialValue = "购物";
    public const string tab2NameInitialValue = "待办事项";
    public const string tab3NameInitialValue = "其他";
}
