namespace Movra.App;

public sealed class FuncUtil : Singleton<FuncUtil>
{
    readonly List<ConditionData> consitionList = [];

    /// <summary>
    /// Call once a frame: true when the condition has held for more than <paramref name="time_s"/> seconds in all,
    /// after which it counts afresh. Conditions are told apart by the name of their method.
    /// </summary>
    public static bool IsCondition(Func<bool> condition, float time_s)
    {
        if (!condition())
        {
            return false;
        }
        var list = Instance.consitionList;
        var entry = list.Find(known => known.Condition.Method.Name == condition.Method.Name);
        if (entry is null)
        {
            list.Add(entry = new ConditionData(condition));
        }
        else
        {
            entry.Time += Time.Delta;
        }
        return entry.Time > time_s && list.Remove(entry);
    }

    sealed class ConditionData(Func<bool> condition)
    {
        public Func<bool> Condition => condition;

        public float Time { get; set; }
    }
}
