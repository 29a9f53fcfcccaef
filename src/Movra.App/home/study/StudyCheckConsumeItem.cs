using static Movra.App.ItemInfo.Item;

namespace Movra.App;

/// <summary>A study item that the study will use: how many there are now and after.</summary>
public sealed class StudyCheckConsumeItem : Component
{
    public required Label Name { get; init; }
    public required Label Min { get; init; }
    public required Label Max { get; init; }

    public void Initialize(ID type, bool consume)
    {
        Node.Active = consume;
        if (consume)
        {
            int owned = SaveSystem.Instance.SaveData.ItemData.GetItemCount(type);
            Name.Text = ItemLayout.NameOf(type);
            Min.Text = $"{owned}";
            Max.Text = $"{owned - 1}";
        }
    }
}
