using System.Globalization;
using System.Text;

namespace Movra.Engine;

/// <summary>
/// Where a line may end. Chinese breaks between any two characters, except that closing punctuation never begins a
/// line and opening punctuation never ends one; Latin words and numbers stay whole.
/// </summary>
static class LineBreaking
{
    const string NeverFirst = "，。、．：；！？）］｝】》〉」』〕〗”’…‥～·・々ー％℃°♪,.:;!?)]}%~/／";
    const string NeverLast = "（［｛【《〈「『〔〖“‘※￥([{¥$";
    const int FirstWideCharacter = 0x2E80;

    public static bool IsAllowedBetween(in TextUnit before, in TextUnit after)
    {
        if (after.IsBlank || (before.Style.NoBreak && after.Style.NoBreak)
            || IsJoined(before.Character, after.Character))
        {
            return false;
        }
        if (IsAmong(after.Character, NeverFirst) || IsAmong(before.Character, NeverLast))
        {
            return false;
        }
        return before.IsBlank || IsWide(before.Character) || IsWide(after.Character)
            || (before.Character.Value is '-' or '/' && Rune.IsLetter(after.Character));
    }

    /// <summary>Whether a line may begin with this character; closing punctuation may not.</summary>
    public static bool MayBeginLine(Rune character) => !IsAmong(character, NeverFirst);

    static bool IsWide(Rune character) => character.Value is >= FirstWideCharacter or '…' or '—' or '”' or '“';

    static bool IsJoined(Rune before, Rune after) =>
        (before.Value == '—' && after == before)
        || Rune.GetUnicodeCategory(before) is UnicodeCategory.Format
        || Rune.GetUnicodeCategory(after) is UnicodeCategory.Format or UnicodeCategory.NonSpacingMark;

    static bool IsAmong(Rune character, string set) => character.IsBmp && set.Contains((char)character.Value);
}
