namespace Movra.App;

/// <summary>One spark of experience on its curved way to the relation gauge, which may be moving.</summary>
public sealed class ExpEffect : ItemEffect
{
    ExpEffectManager.EffectData data = null!;
    Node target = null!;
    Vector2 startPos;
    float timeLerp;
    float xCurveLerp;
    float yCurveLerp;
    float time;

    public required Image Image { get; init; }

    public void Initialize(ExpEffectManager.EffectData data) => this.data = data;

    public void Play(Vector2 startPos, Node target)
    {
        (this.startPos, this.target) = (startPos, target);
        timeLerp = Chance.Value;
        xCurveLerp = Chance.Value;
        yCurveLerp = Chance.Value;
        Node.Size = new(data.Size.Draw());
        Node.Rotation = data.Angle.Draw();
        Image.Color = Color.Lerp(data.ColorMin, data.ColorMax, Chance.Value);
        time = 0;
        Node.Active = true;
        Fly();
    }

    protected override void OnUpdate() => Fly();

    static float Blend(Curve min, Curve max, float at, float blend) =>
        float.Lerp(min.Evaluate(at), max.Evaluate(at), blend);

    void Fly()
    {
        time += Time.Delta;
        float progress = Math.Clamp(Blend(data.TimeMin, data.TimeMax, time, timeLerp), 0, 1);
        Node.Position = Vector2.Lerp(startPos, target.Position, progress);
        Node.Shift = new(
            Blend(data.XCurveMin, data.XCurveMax, progress, xCurveLerp),
            Blend(data.YCurveMin, data.YCurveMax, progress, yCurveLerp));

        // A blend of two ones may round to just under one, and the presentation waits for every spark.
        if (progress >= 1 || time >= Math.Max(data.TimeMin.Length, data.TimeMax.Length))
        {
            Finish();
        }
    }
}
