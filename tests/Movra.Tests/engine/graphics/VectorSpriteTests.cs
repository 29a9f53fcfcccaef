/*
 * Checks that reading one SVG file repeatedly gives separate sprite objects whose size follows the
 * file's present content, using a temporary folder that is deleted afterwards.
 */
namespace Movra.Tests;

public sealed class VectorSpriteTests
{
    /// <summary>A file's drawing is kept from scene to scene, but never once the file has changed.</summary>
    [Fact]
    public void ASpriteReadAgainShowsTheFileAsItIsNow()
    {
        string file = Path.Combine(Directory.CreateTempSubdirectory("movra-sprite-").FullName, "square.svg");
        try
        {
            File.WriteAllText(file, Square(24));
            var first = VectorSprite.ReadFile(file)!;
            var again = VectorSprite.ReadFile(file)!;
            // The new text differs from the old in length as well as in content, so the two files
            // can be told apart even if both writes get the same timestamp.
            File.WriteAllText(file, Square(480));
            var changed = VectorSprite.ReadFile(file)!;

            Assert.NotSame(first, again);
            Assert.Equal(new Vector2(24), again.Size);
            Assert.Equal(new Vector2(480), changed.Size);
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(file)!, recursive: true);
        }
    }

    static string Square(int side) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {side} {side}"><rect width="{side}" height="{side}"/></svg>""";
}
