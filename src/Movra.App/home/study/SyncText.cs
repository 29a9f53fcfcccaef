namespace Movra.App;

/// <summary>Sync as it is shown: the whole percent large, then a point and two digits.</summary>
public static class SyncText
{
    public static void Show(Label upper, Label lower, int sync)
    {
        upper.Text = $"{sync / 100}";
        lower.Text = $".{sync % 100:D2}";
    }
}
