namespace Movra.App;

/// <summary>What Zoh can wear, and the captions of the closet's tabs.</summary>
public sealed record ClothesInfo(
    Sheet<ClothesInfo.Table.TableParam> TableSheet, Sheet<ClothesInfo.Types.TypesParam> TypesSheet)
{
    public const string Path = "Assets/ClothesInfo";

    public Table.TableParam? Find(int id) => Array.Find(TableSheet.Param, row => row.id == id);

    public static class Table
    {
        /// <param name="model">Below "Character/"; empty for the entry that empties its slot.</param>
        /// <param name="texture">Below "Character/"; empty keeps the model's own art.</param>
        /// <param name="icon">Below "Icon/".</param>
        /// <param name="reactionId">A row of the reactions; a negative one plays none.</param>
        public sealed record TableParam(
            [Unique] int id, string name, string description, Types.Type type, InnerTypes.InnerType innerType,
            string model = "", string texture = "", string icon = "", int reactionId = -1, bool isLock = false,
            bool colorChange = false, float r = 1, float g = 1, float b = 1, float a = 1,
            int coinBonus = 0, int syncBonus = 0, int expBonus = 0)
        {
            public Color Color => new(r, g, b, a);
        }
    }

    public static class Types
    {
        /// <summary>The closet's tabs.</summary>
        public enum Type
        {
            Clothes,
            HairStyle,
            eye,
            OverEye,
            OnHead,
            OnHair,
            ear,
            Tattoos,
            neck,
            arm,
            other,
            Skin,
            Voice,
            Num,
        }

        public sealed record TypesParam(string name);
    }

    public static class InnerTypes
    {
        /// <summary>The model's slots, each of which holds one item.</summary>
        public enum InnerType
        {
            Clothes,
            HairStyle,
            OverEye,
            OnHead,
            OnHair,
            ear,
            Tattoos,
            neck,
            back,
            shoulder,
            other,
            eye,
            ring,
            ring02,
            ear02,
            arm,
            Num,
        }
    }
}
