namespace Movra.App;

/// <summary>One day of a reward calendar: what it pays, and whether it was taken or can be taken today.</summary>
public sealed class SignCell : Component
{
    public required Image Icon { get; init; }
    public required Label Num { get; init; }
    public required Label Day { get; init; }

    /// <summary>The reward that can be taken today.</summary>
    public required Node SignNow { get; init; }

    /// <summary>A reward already taken.</summary>
    public required Node Signed { get; init; }

    /// <summary>The state's words, where the calendar has them.</summary>
    public Label? State { get; init; }

    public void Show(int day, RewardInfo reward, SignState state)
    {
        Icon.Sprite = ItemLayout.SpriteOf(reward.GetID);
        Num.Text = $"x{reward.GetCount}";
        Day.Text = State is null ? $"{day}" : $"第{day}天";
        Mark(state);
    }

    public void Mark(SignState state)
    {
        Signed.Active = state == SignState.Taken;
        SignNow.Active = state == SignState.Today;
        State?.Text = state switch
        {
            SignState.Taken => "已领取",
            SignState.Today => "可领取",
            _ => "待领取",
        };
        State?.Tone = state == SignState.Today ? Tone.Accent : Tone.Secondary;
    }
}

public enum SignState
{
    Later,
    Today,
    Taken,
}
