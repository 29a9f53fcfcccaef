/*
 * Builds a table object from text, with the constructor parameters of the table type deciding
 * which sheets there are. Parse goes through the lines once: a [Name] line opens a SheetReader
 * through Begin, and the lines after it go to that reader until the next such line. At the end the
 * readers' sheets become the constructor arguments, and the table may check itself. A
 * FormatException raised on the way becomes a ContentException that names the file and line.
 */
using System.Reflection;

namespace Movra.Engine;

/// <summary>
/// The text form of a table, which docs/content.md describes. A table type is a positional record with one
/// <see cref="Sheet{TRow}"/> for each sheet; a row type is a positional record with one parameter for each column.
/// </summary>
public static class TableFile
{
    public const string Extension = ".table";

    /// <inheritdoc cref="Parse"/>
    public static object Read(string path, Type type) => Parse(File.ReadAllText(path), type, Path.GetFileName(path));

    /// <exception cref="ContentException">An entry is bad.</exception>
    public static object Parse(string text, Type type, string fileName)
    {
        var constructor = type.GetConstructors().Single();
        var parameters = constructor.GetParameters();
        // Slots follow the constructor's parameters, so sheets may come in any order in the file;
        // null marks one that has not begun.
        var sheets = new SheetReader?[parameters.Length];
        SheetReader? sheet = null;
        foreach (var (number, line) in ContentLines.Of(text))
        {
            try
            {
                if (line is ['[', .. string name, ']'])
                {
                    sheet = Begin(name, parameters, sheets);
                }
                else
                {
                    (sheet ?? throw new FormatException("a [Sheet] line must come first")).Read(line);
                }
            }
            catch (FormatException fault)
            {
                throw new ContentException(fileName, number, fault.Message);
            }
        }

        object table = constructor.Invoke(Array.ConvertAll(parameters, parameter =>
            sheets[parameter.Position]?.ToSheet()
            ?? throw new ContentException(fileName, 1, $"the sheet [{NameOf(parameter)}] is missing")));
        return (table as ITableCheck)?.FindFault() is { } wrong
            ? throw new ContentException(fileName, 1, wrong)
            : table;
    }

    static SheetReader Begin(string name, ParameterInfo[] parameters, SheetReader?[] sheets)
    {
        var parameter = parameters.FirstOrDefault(candidate => NameOf(candidate) == name)
            ?? throw new FormatException(
                $"there is no sheet [{name}], only {string.Join(", ", parameters.Select(NameOf))}");
        return sheets[parameter.Position] is null
            ? sheets[parameter.Position] = new SheetReader(parameter.ParameterType)
            : throw new FormatException($"the sheet [{name}] begins twice");
    }

    /// <summary>
    /// A parameter ItemsSheet is written [Items] in the file. Unlike column names, sheet names must
    /// match in letter case.
    /// </summary>
    static string NameOf(ParameterInfo sheet) =>
        sheet.Name!.EndsWith("Sheet", StringComparison.Ordinal) ? sheet.Name[..^"Sheet".Length] : sheet.Name;
}
