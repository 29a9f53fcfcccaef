namespace Movra.App;

/// <summary>The saved record of the diet mode. Whoever changes it asks for the save.</summary>
public sealed partial class DietData : ISaveData
{
    public const float ConstantHeight = 160;
    public const float ConstantWeightGoal = 54;

    bool changed;

    public enum GoalWeight
    {
        /// <summary>Entered by hand.</summary>
        Free,
        Health,
        Beauty,
    }

    /// <summary>Kilograms by day.</summary>
    [Saved] public DietRecord WeightReco { get; } = new();

    /// <summary>Centimetres by day.</summary>
    [Saved] public DietRecord HeightReco { get; } = new();

    [Saved] public float WeightGoal { get; set => Set(ref field, value); } = ConstantWeightGoal;
    [Saved] public bool SceneEnterFlag { get; set => Set(ref field, value); }

    /// <summary>The first visit on the latest day that the diet mode was visited.</summary>
    [Saved("dietEnterTimeTick")] public DateTime DietEnterTime { get; set => Set(ref field, value); } = DateTimeEx.Now;

    [Saved("goalWeightToggle")] public GoalWeight GoalWeighToggle { get; set => Set(ref field, value); }
    [Saved] public int DietTutoState { get; set => Set(ref field, value); }

    /// <summary>Zoh has remarked on the goal being reached, and the weight has not risen above it since.</summary>
    [Saved] public bool GoalWeightTalkFlag { get; set => Set(ref field, value); }

    /// <summary>The game day on which <see cref="ShareRewardLimit"/> was last refilled.</summary>
    [Saved("shareRewardTick")] public DateTime ShareRewardTime { get; set => Set(ref field, value); }

    [Saved] public int ShareRewardLimit { get; set => Set(ref field, value); } = 1;

    public void Initialize()
    {
    }

    public void OnLoad()
    {
    }

    public bool IsNeedSave() => changed || WeightReco.Changed || HeightReco.Changed;

    public void OnSave() => changed = WeightReco.Changed = HeightReco.Changed = false;

    void Set<T>(ref T member, T value)
    {
        member = value;
        changed = true;
    }
}
