namespace Movra.App;

public sealed partial class CharacterData
{
    /// <summary>One saved outfit. The default outfit shares its arrays, so nobody changes them in place.</summary>
    public sealed class FavoriteData(int[] clothesIds, uint[] colors, int skinId, string? fileName)
        : ISerializationSteps
    {
        /// <summary>The default outfit.</summary>
        public FavoriteData() : this(FirstClothes, FirstColors, UserData.FirstSkinId, null)
        {
        }

        [Saved] public int[] ClothesIds { get; } = clothesIds;

        /// <summary>A packed <see cref="HSV"/> for each entry of <see cref="ClothesIds"/>.</summary>
        [Saved] public uint[] Colors { get; private set; } = colors;

        [Saved] public int SkinId { get; } = skinId;

        /// <summary>The name of the outfit's icon file, if it has one.</summary>
        [Saved] public string? FileName { get; } = fileName;

        public void OnAfterDeserialize()
        {
            int missing = Math.Max(0, ClothesIds.Length - Colors.Length);
            Colors = [.. Colors, .. Enumerable.Repeat(HSV.White.ToUInt(), missing)];
        }
    }
}
