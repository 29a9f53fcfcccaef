/*
 * Fills the strip's labels from the saved closet level, the parser's item count and what Zoh
 * wears, with ClosetLevelRule doing the sums. Init must come first, as UpdateUI does nothing
 * without a parser. Nothing here watches for changes, so UpdateUI has to be called again after
 * one.
 */
namespace Movra.App;

/// <summary>The closet's strip: the level, the items still missing, and the bonuses of the level and of what is worn.</summary>
public sealed class ClosetLevel : ClosetLevelBase
{
    ClosetParserBase? parser;

    public required ClosetCharacter Character { get; init; }
    public required Label LevelText { get; init; }
    public required Label RemainingText { get; init; }
    public required Label CoinText { get; init; }
    public required Label SyncText { get; init; }
    public required Label ExpText { get; init; }

    public void Init(ClosetParserBase parser)
    {
        this.parser = parser;
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (parser is null)
        {
            return;
        }
        int level = ClosetLevelRule.Level;
        LevelText.Text = $"Lv.{level}";
        RemainingText.Text = $"{ClosetLevelRule.Remaining(parser, level)}";
        // A level bonus of 5 with worn items of 2 and 3 shows as "+10%".
        var (coin, sync, exp) = ClosetLevelRule.Bonus(parser, level, Character.GetClothIds());
        CoinText.Text = ClosetLevelRule.Percent(coin);
        SyncText.Text = ClosetLevelRule.Percent(sync);
        ExpText.Text = ClosetLevelRule.Percent(exp);
    }
}
