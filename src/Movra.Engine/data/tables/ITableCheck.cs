namespace Movra.Engine;

/// <summary>A row, or a whole table, with a rule of its own that is checked when the table loads.</summary>
public interface ITableCheck
{
    /// <summary>What is wrong, in words for whoever edits the file, or null when all is well.</summary>
    string? FindFault();
}
