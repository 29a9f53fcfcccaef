/*
 * Rewrites each number in a text as Chinese characters: a pattern finds it, the characters on
 * either side help choose between 两, a digit-by-digit reading and an amount with places, and any
 * decimals or percent sign are worded around that.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Movra.Bake;

/// <summary>Writes digits out the way they are said.</summary>
public static partial class Numerals
{
    const string Digits = "零一二三四五六七八九";
    const string MeasureWords = "个天次张件位点分秒小周只条句遍倍";
    static readonly string[] Places = ["", "十", "百", "千", "万"];

    public static string Spell(string text) => Number().Replace(text, number =>
    {
        var whole = number.Groups["whole"].Value;
        var fraction = number.Groups["fraction"].Value;
        var next = text.ElementAtOrDefault(number.Index + number.Length);
        var previous = text.ElementAtOrDefault(number.Index - 1);
        if (number.Value == "2" && previous != '第' && MeasureWords.Contains(next))
        {
            return "两";
        }

        // Places stops at 万, so six digits or more are read singly, as is a year: 2024年 gives
        // 二零二四年. A lone 0 counts as a code too, so Amount never gets a leading zero.
        var isCode = whole[0] == '0' || whole.Length > Places.Length || (whole.Length == 4 && next == '年');
        return (number.Value.EndsWith('%') ? "百分之" : "")
            + (isCode ? OneByOne(whole) : Amount(whole))
            + (fraction == "" ? "" : "点" + OneByOne(fraction));
    });

    static string OneByOne(string digits) => string.Concat(digits.Select(digit => Digits[digit - '0']));

    static string Amount(string digits)
    {
        var spelt = new StringBuilder();
        for (var i = 0; i < digits.Length; i++)
        {
            if (digits[i] != '0')
            {
                // A run of zeros gives one 零, and only before a later nonzero digit: 1005 is 一千零五,
                // but 100 is 一百.
                spelt.Append(i > 0 && digits[i - 1] == '0' ? "零" : "");
                spelt.Append(Digits[digits[i] - '0']).Append(Places[digits.Length - 1 - i]);
            }
        }

        // 10 to 19 lose their leading 一, so 15 is 十五.
        var isTeen = digits is ['1', _];
        return spelt.ToString()[(isTeen ? 1 : 0)..];
    }

    [GeneratedRegex(@"(?<whole>[0-9]+)(\.(?<fraction>[0-9]+))?%?")]
    private static partial Regex Number();
}
