namespace Movra.App;

/// <summary>Weights are kilograms and heights centimetres. Single precision decides some of the roundings.</summary>
public static class DietFormulas
{
    const float HealthBmi = 21;
    const float BeautyBmi = 20;

    public static float CalcBMI(float weight, float height)
    {
        float metres = height / 100;
        return height == 0 ? 0 : (float)Math.Round(weight / (metres * metres), 1, MidpointRounding.ToEven);
    }

    /// <summary>The goal of the Health or the Beauty mode at that height.</summary>
    public static float CalcGoalWeight(DietData.GoalWeight mode, float height)
    {
        float metres = height * 0.01f;
        float weight = metres * metres * (mode == DietData.GoalWeight.Health ? HealthBmi : BeautyBmi);
        return (float)Math.Round(weight, 1, MidpointRounding.AwayFromZero);
    }
}
