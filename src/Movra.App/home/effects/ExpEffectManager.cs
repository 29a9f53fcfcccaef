namespace Movra.App;

/// <summary>Sends sparks from the experience bar to the relation gauge while it is switched on.</summary>
public sealed class ExpEffectManager : Component
{
    /// <summary>Below this level only the first kind flies.</summary>
    const int AllKindsLevel = 9;

    Vector2 startPos;
    Node target = null!;

    public required EffectData[] List { get; init; }

    public void Set(Vector2 startPos, Node target) => (this.startPos, this.target) = (startPos, target);

    public void Begin() => Enabled = true;

    public void End() => Enabled = false;

    public bool IsEnd() => !Array.Exists(List, static kind => kind.IsPlaying);

    protected override void OnAttach() => Enabled = false;

    protected override void OnUpdate()
    {
        bool usesAll = SaveSystem.Instance.SaveData.CharacterData.NowRelationLevel >= AllKindsLevel;
        foreach (var kind in List.AsSpan(0, usesAll ? List.Length : 1))
        {
            kind.Step(startPos, target);
        }
    }

    /// <summary>One kind of spark. Each flight takes its own blend of every pair of curves.</summary>
    public sealed record EffectData
    {
        float nextGen;

        public required ItemEffectPool<ExpEffect> Pool { get; init; }
        public required Spread GenInterval { get; init; }
        public required Spread Size { get; init; }
        public required Spread Angle { get; init; }

        /// <summary>The progress, from 0 to 1, over the age in seconds.</summary>
        public required Curve TimeMin { get; init; }
        public required Curve TimeMax { get; init; }

        /// <summary>The distance from the straight way, over the progress.</summary>
        public required Curve XCurveMin { get; init; }
        public required Curve XCurveMax { get; init; }
        public required Curve YCurveMin { get; init; }
        public required Curve YCurveMax { get; init; }

        public required Color ColorMin { get; init; }
        public required Color ColorMax { get; init; }

        public bool IsPlaying => Pool.IsPlaying;

        internal void Step(Vector2 startPos, Node target)
        {
            nextGen -= Time.Delta;
            if (nextGen <= 0)
            {
                var spark = Pool.GetObject();
                spark.Initialize(this);
                spark.Play(startPos, target);
                nextGen = GenInterval.Draw();
            }
        }
    }
}
