/*
 * Reads each table under the content folder as the type its file name gives, so a table that no
 * longer fits its type fails here.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class ShippedTablesTests
{
    [Fact]
    public void EveryTableLoadsAsTheTypeItIsNamedAfter()
    {
        string[] files = Directory.GetFiles(Repository.Path("content"), $"*{TableFile.Extension}", SearchOption.AllDirectories);
        Type[] types = typeof(ItemInfo).Assembly.GetTypes();

        Assert.NotEmpty(files);
        Assert.All(files, file =>
        {
            // Anything from "(" on is left off, so "ItemInfo(2)" would also be read as `ItemInfo`.
            // Exactly one type that is not nested must bear the name.
            string name = Path.GetFileNameWithoutExtension(file).Split('(')[0];
            TableFile.Read(file, Assert.Single(types, type => !type.IsNested && type.Name == name));
        });
    }
}
