namespace Movra.App;

/// <summary>One pose or face of the lists: its number, the level that opens it, its name and its picture.</summary>
public sealed record MotionItem(int Index, int NeedRelationLevel, string Name)
{
    public static readonly MotionItem[] Poses =
    [
        new(0, 0, "自然"),
        new(1, 0, "挥手"),
        new(2, 0, "剪刀手"),
        new(3, 2, "思考"),
        new(4, 4, "叉腰"),
        new(5, 6, "抱臂"),
        new(6, 8, "比心"),
        new(7, 10, "欢呼"),
    ];

    public static readonly MotionItem[] Faces =
    [
        new(0, 0, "微笑"),
        new(1, 0, "开心"),
        new(2, 1, "眨眼"),
        new(3, 3, "惊讶"),
        new(4, 5, "害羞"),
        new(5, 7, "生气"),
        new(6, 9, "温柔"),
        new(7, 11, "困倦"),
    ];
}
