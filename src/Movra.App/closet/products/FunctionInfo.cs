namespace Movra.App;

/// <summary>The functions that can be unlocked. Row n of the types sheet is the title of type n.</summary>
public sealed record FunctionInfo(
    Sheet<FunctionInfo.Table.TableParam> TableSheet,
    Sheet<FunctionInfo.Types.TypesParam> TypesSheet)
{
    public const string Path = "Assets/FunctionInfo";

    public static class Table
    {
        public sealed record TableParam(
            [Unique] int id,
            string name,
            Types.Type type,
            string description = "",
            int reactionId = -1,
            string icon = "");
    }

    public static class Types
    {
        public enum Type
        {
            Personal,
            Letter,
            Function,
        }

        public sealed record TypesParam(string name);
    }
}
