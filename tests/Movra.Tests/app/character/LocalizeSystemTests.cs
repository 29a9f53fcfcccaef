/*
 * Fills the family and given name into a text with ApplyTag, then strips the markup. A name typed
 * as a tag must survive as plain characters, and an empty name leaves nothing.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class LocalizeSystemTests : SaveTest
{
    [Theory]
    [InlineData("小雨", "林小雨，小雨")]
    [InlineData("", "林，")]
    [InlineData("<br>", "林<br>，<br>")]
    public void NamesReadAsTheUserTypedThem(string name, string expected)
    {
        var texts = Scenes.Keep(new Node("Texts").Add(new LocalizeSystem()));
        (Save.UserData.FamilyName, Save.UserData.Name) = ("林", name);
        Assert.Equal(expected, RichText.Strip(texts.ApplyTag("<b><FNAME><NAME></b>，<NAME>")));
    }
}
