/*
 * Parses small table texts into `GiftInfo` and checks the typed rows or the message that a bad
 * entry gives. The parser learns sheet, columns and defaults from the records below, so renaming a
 * parameter or changing a default there alters what the texts must contain.
 */
namespace Movra.Tests;

public sealed class TableFileTests
{
    public enum Kind { Flower, Letter }

    public sealed record GiftInfo(Sheet<Gift> GiftSheet);

    /// <summary>
    /// Parameters with a default are columns that may be left out; the message tests show that
    /// leaving out "tags" is a fault. `Unique` refuses an id that comes twice.
    /// </summary>
    public sealed record Gift([Unique] int id, string name, string[] tags, Kind kind = Kind.Letter, float weight = 1)
        : ITableCheck
    {
        public string? FindFault() => weight < 0 ? "a gift weighs something" : null;
    }

    static Gift[] Parse(string text) => ((GiftInfo)TableFile.Parse(text, typeof(GiftInfo), "Gifts")).GiftSheet.Param;

    [Fact]
    public void ReadsTypedCellsEscapesAndDefaults()
    {
        // The escape \s stands for a space and keeps it at the cell's end, and \, keeps a comma
        // inside a list entry. The second row stops early: its missing cells give an empty list,
        // `Letter` and a weight of 1.
        var gifts = Parse("""
            # Columns come in any order.
            [Gift]
            name | id | tags | kind
            花, \| 草\n\s | 7 | a, b\,c | Flower

            信 | -2
            """);

        Assert.Equivalent(new Gift(7, "花, | 草\n ", ["a", "b,c"], Kind.Flower), gifts[0], strict: true);
        Assert.Equivalent(new Gift(-2, "信", []), gifts[1], strict: true);
    }

    [Theory]
    [InlineData("", "Gifts:1: the sheet [Gift] is missing")]
    [InlineData("id | name", "Gifts:1: a [Sheet] line must come first")]
    [InlineData("[Gifts]", "Gifts:1: there is no sheet [Gifts], only Gift")]
    [InlineData("[Gift]\n[Gift]", "Gifts:2: the sheet [Gift] begins twice")]
    [InlineData("[Gift]\nid | name", "Gifts:2: the column \"tags\" is missing")]
    [InlineData("[Gift]\nid | nmae", "Gifts:2: there is no column \"nmae\"")]
    [InlineData("[Gift]\nid|name|tags\n\n# x\n1.5|a", "Gifts:5: id: \"1.5\" is not a whole number")]
    [InlineData("[Gift]\nid|name|tags\n1|a\n1|b", "Gifts:4: id: 1 is already taken")]
    [InlineData("[Gift]\nid|name|tags\n1|a|b|c", "Gifts:3: 4 cells for 3 columns")]
    [InlineData("[Gift]\nid|name|tags\n1|a\\", "Gifts:3: name: \"a\\\" has an unknown escape")]
    [InlineData("[Gift]\nid|name|tags|kind\n1|||9", "Gifts:3: kind: \"9\" is not one of Flower, Letter")]
    [InlineData("[Gift]\nid|name|tags|weight\n1|||-1", "Gifts:3: a gift weighs something")]
    public void NamesThePlaceOfABadEntry(string text, string message) =>
        Assert.StartsWith(message, Assert.Throws<ContentException>(() => Parse(text)).Message);
}
