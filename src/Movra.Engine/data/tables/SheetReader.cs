/*
 * Gathers one sheet of a table as typed rows, using reflection on the row type's constructor.
 * TableFile feeds it lines in file order through Read: the first fixes which column stands where,
 * and later ones become rows through ReadRow and ReadCell. ToSheet then wraps what was gathered.
 * Bad input surfaces as a FormatException without a position, which TableFile turns into a
 * ContentException with the line number.
 */
using System.Reflection;

namespace Movra.Engine;

/// <summary>Collects the lines of one sheet as rows, through the constructor of the row type.</summary>
sealed class SheetReader
{
    readonly Type rowType;
    readonly ConstructorInfo constructor;
    readonly ParameterInfo[] parameters;
    readonly List<object> rows = [];
    /// <summary>
    /// The column is part of the entry, so two unique columns may hold the same value without
    /// clashing.
    /// </summary>
    readonly HashSet<(ParameterInfo Column, object Value)> uniqueValues = [];
    ParameterInfo[]? columns;

    public SheetReader(Type sheetType)
    {
        rowType = sheetType.GetGenericArguments().Single();
        constructor = rowType.GetConstructors().Single();
        parameters = constructor.GetParameters();
    }

    /// <summary>Takes the next line: the names of the columns first, then one row each.</summary>
    /// <exception cref="FormatException">The line is bad.</exception>
    public void Read(string line)
    {
        string[] cells = TableCell.Split(line, '|');
        if (columns is null)
        {
            columns = ReadHeader(cells);
        }
        else
        {
            rows.Add(ReadRow(cells, columns));
        }
    }

    /// <summary>
    /// The rows are copied into an array of the row type because the constructor of the sheet does
    /// not accept an object[].
    /// </summary>
    public object ToSheet()
    {
        var typedRows = Array.CreateInstance(rowType, rows.Count);
        Array.Copy(rows.ToArray(), typedRows, rows.Count);
        return Activator.CreateInstance(typeof(Sheet<>).MakeGenericType(rowType), [typedRows])!;
    }

    ParameterInfo[] ReadHeader(string[] names)
    {
        var named = Array.ConvertAll(names, FindParameter);
        if (named.Distinct().Count() < named.Length)
        {
            throw new FormatException("a column is named twice");
        }
        // Columns may come in any order and letter case, and one whose parameter has a default may
        // be left out.
        return parameters.Except(named).FirstOrDefault(parameter => !parameter.HasDefaultValue) is { } missing
            ? throw new FormatException($"the column \"{missing.Name}\" is missing")
            : named;
    }

    ParameterInfo FindParameter(string name) =>
        parameters.FirstOrDefault(parameter => name.Equals(parameter.Name, StringComparison.OrdinalIgnoreCase))
        ?? throw new FormatException(
            $"there is no column \"{name}\", only {string.Join(", ", parameters.Select(known => known.Name))}");

    object ReadRow(string[] cells, ParameterInfo[] columns)
    {
        if (cells.Length > columns.Length)
        {
            throw new FormatException($"{cells.Length} cells for {columns.Length} columns; a | in text is written \\|");
        }
        // Reflection replaces Type.Missing with the parameter's default, so columns absent from
        // the header need no value here.
        object[] arguments = Array.ConvertAll(parameters, _ => Type.Missing);
        foreach (var (index, column) in columns.Index())
        {
            // The index is the place in the file, Position the place in the constructor: under
            // "name | id", a row type (Id, Name) gets cell 0 as argument 1. Cells missing at the
            // end count as empty.
            arguments[column.Position] = ReadCell(cells.ElementAtOrDefault(index) ?? "", column);
        }
        object row = constructor.Invoke(arguments);
        return (row as ITableCheck)?.FindFault() is { } fault ? throw new FormatException(fault) : row;
    }

    object ReadCell(string text, ParameterInfo column)
    {
        if (text == "" && column.HasDefaultValue)
        {
            return Type.Missing;
        }
        try
        {
            object value = TableCell.Parse(text, column.ParameterType);
            // Parsed values are compared, not their text, so 7 and 07 clash in a whole-number
            // column. Empty cells that fall back to a default never get here and may repeat.
            bool repeats = column.IsDefined(typeof(UniqueAttribute)) && !uniqueValues.Add((column, value));
            return repeats ? throw new FormatException($"{text} is already taken") : value;
        }
        catch (FormatException fault)
        {
            throw new FormatException($"{column.Name}: {fault.Message}");
        }
    }
}
