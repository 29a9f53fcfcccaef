namespace Movra.Bake;

/// <summary>What follows a phrase. Of several marks in a row, the one listed last here counts.</summary>
public enum Ending
{
    Item,
    Comma,
    Statement,
    Trailing,
    Exclamation,
    Question,
}
