namespace Movra.App;

/// <summary>One line of a result: the amount, and after an arrow what became of it.</summary>
public sealed class StudyLotteryItem : Component
{
    public required Label BeforeText { get; init; }
    public required Node Arrow { get; init; }
    public required Label AfterText { get; init; }

    public static string GetDisplayText(int val, bool isSync) => isSync ? $"{val / 100}.{val % 100:D2}%" : $"{val}";

    public void Initialize(int before, int after, bool isSync = false)
    {
        Node.Active = before > 0 && after > 0;
        BeforeText.Text = GetDisplayText(before, isSync);
        AfterText.Text = GetDisplayText(after, isSync);
        Arrow.Active = AfterText.Node.Active = after != before;
    }

    public void Disable() => Node.Active = false;
}
