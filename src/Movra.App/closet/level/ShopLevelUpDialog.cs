namespace Movra.App;

/// <summary>Says that the closet level has risen, with the reward that came with it.</summary>
public sealed class ShopLevelUpDialog : Component
{
    ShopParser? parser;
    Action? endCallback;

    public required Animator Animator { get; init; }
    public required Label LevelText { get; init; }
    public required LevelUpItem Reward { get; init; }

    public bool IsShowing => Animator.Node.Active;

    /// <summary>Only holds the parser: the dialog is hidden until a level-up, and level 1 has no reward to show.</summary>
    public void Init(ShopParser parser) => this.parser = parser;

    public void Show(Action callback)
    {
        endCallback = callback;
        Animator.Show();
        SoundSeScript.Play(SoundInfo.SeTag.GetItem);
        UpdateUI();
        Node.RebuildLayout();
    }

    public void UpdateUI()
    {
        if (parser is null)
        {
            Log.Warning("没有读取商店数据");
            return;
        }
        LevelText.Text = $"Lv.{ClosetLevelRule.Level}";
        Reward.UpdateItemIcon(parser, ClosetLevelRule.Level);
    }

    /// <summary>Its close button. The end callback runs once, and may show the dialog again.</summary>
    public void Hide()
    {
        Animator.Hide();
        if (endCallback is { } callback)
        {
            endCallback = null;
            callback();
        }
    }
}
