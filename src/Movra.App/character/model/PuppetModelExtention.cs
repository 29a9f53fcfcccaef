namespace Movra.App;

public static class PuppetModelExtention
{
    const string Untinted = "SHADOW";

    /// <summary>Tints every drawable that has no piece "SHADOW" between the underscores of its name.</summary>
    public static void SetColor(this PuppetModel model, Color color)
    {
        foreach (var drawable in model.Drawables.Where(drawable => !drawable.Name.Split('_').Contains(Untinted)))
        {
            drawable.Color = color;
        }
    }
}
