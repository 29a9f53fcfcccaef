namespace Movra.App;

public static class StringUtil
{
    const char FullWidthZero = '０';

    /// <summary>A positive number in full-width digits; empty for any other.</summary>
    public static string ZenkakuFromInt(int num) =>
        num <= 0 ? "" : ZenkakuFromInt(num / 10) + ZenkakuFromIntOne(num % 10);

    public static string ZenkakuFromIntOne(int num) => ((char)(FullWidthZero + num)).ToString();
}
