namespace Movra.App;

public static class ListLayout
{
    /// <summary>A scroll view around a recycling list. Cells span its width, so they carry their own margins.</summary>
    public static ScrollView Recycling(string name, VerticalScrollOptimizer list) =>
        Ui.Scroller(name, new Node("Content").Having(list));
}
