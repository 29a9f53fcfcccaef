namespace Movra.App;

/// <summary>A value in tenths on two wheels: the whole units and the tenths.</summary>
public sealed record WeightWheels(VerticalScroll Upper, VerticalScroll Under)
{
    /// <summary>Whole plus tenths × 0.1, in single precision.</summary>
    public float Value => Upper.CurrectContentNo + Under.CurrectContentNo * 0.1f;

    /// <summary>The whole units rounded down, the tenths rounded to the nearest.</summary>
    public void Center(float value)
    {
        int whole = (int)MathF.Floor(value);
        Upper.CenterContent = whole;
        Under.CenterContent = Math.Min((int)MathF.Round((value - whole) * 10), 9);
    }

    public void EnableInput(bool enable)
    {
        Upper.EnableInput(enable);
        Under.EnableInput(enable);
    }
}
