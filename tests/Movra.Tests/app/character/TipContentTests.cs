/*
 * Compares the tip tables with the TipsPage enum: each TutoEx value must have as many pages as the
 * enum has names for it, and each page needs text and a picture file.
 */
using Movra.App;
using static Movra.App.TutorialInfo.Ex;
using static Movra.App.TutorialInfo.TipPages;

namespace Movra.Tests;

/// <summary>The shipped tips against the pages that their names promise.</summary>
public sealed class TipContentTests : WorldTest
{
    [Fact]
    public void EveryTipHasItsPagesAndEveryPageItsWordsAndPicture()
    {
        // The part before the last underscore is the tip's name, so names ending in _1 and _2
        // count as two pages. A tip with no such names expects zero, which also fits one that Find
        // returns null for.
        var promised = Enum.GetNames<TipsPage>().CountBy(page => page[..page.LastIndexOf('_')]).ToDictionary();

        Assert.All(Enum.GetValues<TutoEx>(), tip =>
        {
            var pages = TutorialInfo.Find(tip)?.Pages ?? [];
            Assert.Equal(promised.GetValueOrDefault(tip.ToString()), pages.Length);
            Assert.All(pages, page =>
            {
                Assert.NotEqual("", page.text);
                Assert.True(Resources.Locate("art/tutorial/" + page.image, ".svg", ".png") is not null, $"{tip}: {page.image}");
            });
        });
    }
}
