namespace Movra.App;

/// <summary>Zoh's growth, what he wears and the saved outfits. Whoever changes it asks for the save.</summary>
public sealed partial class CharacterData : ISerializationSteps
{
    public static readonly int[] FirstClothes = [11000, 12000, 13000];
    public static readonly uint[] FirstColors = Array.ConvertAll(FirstClothes, _ => HSV.White.ToUInt());

    const int LevelCount = RelationInfo.Relation.Level.Max + 1;
    const int GiftClothesLevel = 5;
    const int GiftClothesId = 11001;

    [Saved] int relation;

    /// <summary>For each level, whether its presents have been paid.</summary>
    [Saved] public bool[] GetRelationLevelBonus { get; set; } = new bool[LevelCount];

    /// <summary>The highest level ever reached.</summary>
    [Saved] public int RelationLevel { get; set; }

    /// <summary>The current level: below the highest only after a reset.</summary>
    [Saved] public int NowRelationLevel { get; set; }

    [Saved] public int Personality { get; set; }
    [Saved] public List<int> ClothesIds { get; set; } = [.. FirstClothes];
    [Saved] int[] clothsColorKey = [];
    [Saved] uint[] clothsColorValue = [];
    [Saved] public int CoinBonus { get; set; }
    [Saved] public int SyncBonus { get; set; }
    [Saved] public int ExpBonus { get; set; }
    [Saved] readonly List<FavoriteData?> favorite = [];

    /// <summary>The experience gathered toward the next level.</summary>
    public int Relation
    {
        get => relation;
        set => relation = Math.Clamp(value, 0, DataBase.Instance.GetNowTalk().mustExp);
    }

    public bool IsMaxRelation => RelationLevel >= RelationInfo.Relation.Level.Max;

    /// <summary>Packed colours by cloth id; a cloth without an entry is untinted.</summary>
    public Dictionary<int, uint> ClothsColor { get; } = [];

    public void LevelUp()
    {
        NowRelationLevel = Math.Min(NowRelationLevel + 1, RelationInfo.Relation.Level.Max);
        RelationLevel = Math.Max(RelationLevel, NowRelationLevel);
        relation = 0;

        var save = SaveSystem.Instance.SaveData;
        save.UserData.ReactionMaxtime = DateTime.MinValue;
        save.UserData.ReactionLimit = 0;
        save.UserData.MainStory = 0;
        const ProductInfo.Item.Contains Clothes = ProductInfo.Item.Contains.Clothes;
        if (RelationLevel >= GiftClothesLevel && !save.ProductData.HasItemUnlockKey(Clothes, GiftClothesId))
        {
            save.ProductData.AddItemUnlockKey(Clothes, GiftClothesId);
        }
    }

    public void ResetLevel()
    {
        NowRelationLevel = 1;
        Personality = 0;
    }

    public void SetChangeColor(int clothId, HSV hsv) => ClothsColor[clothId] = hsv.ToUInt();

    public HSV GetChangeColor(int clothId) =>
        ClothsColor.TryGetValue(clothId, out uint packed) ? new(packed) : HSV.White;

    public void SetFavorite(int no, FavoriteData data)
    {
        if (no >= favorite.Count)
        {
            favorite.QvResize(no + 1, new FavoriteData());
        }
        favorite[no] = data;
    }

    /// <summary>The outfit in that slot, or the default outfit when the slot holds none.</summary>
    public FavoriteData GetFavorite(int no) => favorite.ElementAtOrDefault(no) ?? new FavoriteData();

    public void OnBeforeSerialize()
    {
        clothsColorKey = [.. ClothsColor.Keys];
        clothsColorValue = [.. ClothsColor.Values];
    }

    public void OnAfterDeserialize()
    {
        ClothsColor.Clear();
        foreach (var (clothId, color) in clothsColorKey.Zip(clothsColorValue))
        {
            ClothsColor.TryAdd(clothId, color);
        }

        // The flags are indexed by level, so a short array is filled up.
        bool[] paid = GetRelationLevelBonus;
        Array.Resize(ref paid, Math.Max(paid.Length, LevelCount));
        GetRelationLevelBonus = paid;
    }
}
