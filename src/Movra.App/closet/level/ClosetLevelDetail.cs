/*
 * Shows the saved closet level, the item count, the gauge and the next level's reward, all read
 * through the parser that Init stores. Show refreshes everything before it reveals the panel,
 * while UpdateGage renews only the gauge and the missing count.
 */
namespace Movra.App;

/// <summary>The closet level in full: the gauge to the next level and what that level gives.</summary>
public sealed class ClosetLevelDetail : Component
{
    ClosetParserBase? parser;

    public required Animator Animator { get; init; }
    public required Label LevelText { get; init; }
    public required Label CountText { get; init; }
    public required Label RemainingText { get; init; }
    public required Gauge Gauge { get; init; }
    public required Node Banner { get; init; }
    public required Node TopBanner { get; init; }
    public required LevelUpItem Reward { get; init; }

    /// <summary>What means nothing once the top level is reached, such as the items still missing.</summary>
    public required Node[] HideList { get; init; }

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
        CountText.Text = $"{parser.GetItemsCount()}";
        UpdateGage();
        Reward.UpdateItemIcon(parser, -1);
        // The same test by which LevelUpItem picks its top note. With a maximum of 10, level 9
        // already shows TopBanner, but HideList stays until level 10.
        bool belowTop = level + 1 < parser.GetClosetLevelMax();
        Banner.Active = belowTop;
        TopBanner.Active = !belowTop;
        bool atTop = level >= parser.GetClosetLevelMax();
        Array.ForEach(HideList, node => node.Active = !atTop);
        Node.RebuildLayout();
    }

    public void UpdateGage()
    {
        if (parser is not null)
        {
            RemainingText.Text = $"{ClosetLevelRule.Remaining(parser, ClosetLevelRule.Level)}";
            // With 10 items needed for this level, 20 for the next and 14 owned, 6 are missing and
            // the gauge stands at 0.4.
            Gauge.Value = ClosetLevelRule.Fill(parser, ClosetLevelRule.Level);
        }
    }

    public void Show()
    {
        UpdateUI();
        Animator.Show();
    }

    public void Hide() => Animator.Hide();
}
