namespace Movra.App;

/// <summary>Gates a button that leads to the diet. No level is that high, so the clock's diet button goes without.</summary>
public sealed class DietButtonController : Component
{
    public const int DietId = 60010;
    public const int UnlockLevel = 999;

    public static bool HasDiet() =>
        SaveSystem.Instance.SaveData.ProductData.HasItemUnlockKey(ProductInfo.Item.Contains.Function, DietId);

    public void OnEvolutionAfter() =>
        Node.Active = SaveSystem.Instance.SaveData.CharacterData.NowRelationLevel >= UnlockLevel && HasDiet();

    protected override void OnCreate() => OnEvolutionAfter();
}
