/*
 * Builds typed records from parsed CSV rows by reflection. In the usual layout the first row is a
 * header, and each later row becomes one record whose fields are matched to columns by name; in
 * the id-value layout each row supplies one field of a single record. Both ways end in SetValue,
 * which converts the text to the field's type. Fields without a column or a value keep what the
 * record's constructor gave them.
 */
using System.Globalization;
using System.Reflection;

namespace LumoReversi.Data.Master;

/// <summary>Turns CSV text into records, filling each field from the column of its name.</summary>
public static class CSVSerializer
{
    public static T[] Deserialize<T>(string text) => Deserialize<T>(ParseCSV(text));

    public static T[] Deserialize<T>(List<string[]> rows) => (T[])CreateArray(typeof(T), rows);

    /// <summary>Reads one record whose field names run down one column and whose values run down another.</summary>
    public static T DeserializeIdValue<T>(string text, int id_col = 0, int value_col = 1) =>
        (T)CreateIdValue(typeof(T), ParseCSV(text), id_col, value_col);

    public static List<string[]> ParseCSV(string text, char separator = ',') => new CSVParser(text, separator).Parse();

    private static Array CreateArray(Type type, List<string[]> rows)
    {
        // Empty text has no rows and throws here; a header alone gives an empty array.
        var columns = ReadHeader(rows.FirstOrDefault() ?? throw new FormatException("The table has no header."));
        var records = Array.CreateInstance(type, rows.Count - 1);
        for (var i = 1; i < rows.Count; i++)
        {
            records.SetValue(Create(rows[i], columns, type), i - 1);
        }

        return records;
    }

    // A column also answers to an alias: its letters and digits, in lower case.
    private static Dictionary<string, int> ReadHeader(string[] header)
    {
        var columns = new Dictionary<string, int>();
        foreach (var (index, name) in header.Index())
        {
            // Throws if the name is already present, be it a repeated header or the alias of an
            // earlier column.
            columns.Add(name, index);
            // "Max HP" also answers to "maxhp". TryAdd leaves a name that is already taken with
            // its first column.
            columns.TryAdd(string.Concat(name.Where(char.IsAsciiLetterOrDigit)).ToLowerInvariant(), index);
        }

        return columns;
    }

    private static object Create(string[] cells, Dictionary<string, int> columns, Type type)
    {
        // The record type needs a public constructor without parameters.
        var record = Activator.CreateInstance(type)!;
        foreach (var field in FieldsOf(type))
        {
            if (columns.TryGetValue(field.Name, out var column))
            {
                // A row may be shorter than the header; the missing cell is then null and the
                // field is left alone.
                SetValue(record, field, cells.ElementAtOrDefault(column));
            }
        }

        return record;
    }

    private static object CreateIdValue(Type type, List<string[]> rows, int id_col, int val_col)
    {
        // Skips the header and the rows without an id. Blanks after an id are cut so that it can
        // match a field name, and a repeated id throws.
        var rowsById = rows.Skip(1)
            .Where(row => !string.IsNullOrEmpty(row.ElementAtOrDefault(id_col)))
            .ToDictionary(row => row[id_col].TrimEnd(' '));
        var record = Activator.CreateInstance(type)!;
        foreach (var field in FieldsOf(type))
        {
            if (rowsById.TryGetValue(field.Name, out var row))
            {
                SetValue(record, field, row.ElementAtOrDefault(val_col));
            }
            else
            {
                Log.Info($"Miss {field.Name}");
            }
        }

        return record;
    }

    /// <summary>
    /// Only fields are filled, private ones included; a property matches no column by its own name.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);

    private static void SetValue(object record, FieldInfo field, string? text)
    {
        // An empty cell keeps the field's initial value, so a string that starts as "" does not
        // become null.
        if (!string.IsNullOrEmpty(text))
        {
            field.SetValue(record, Parse(text, field.FieldType));
        }
    }

    /// <summary>
    /// The order matters: an integer with a point must be caught before the last case, which would
    /// throw on it. "3.7" goes through float and is rounded to 4, while "2.5" gives 2, as halves go
    /// to the even number.
    /// </summary>
    private static object Parse(string text, Type type) => type switch
    {
        { IsArray: true } => ParseArray(text.Split(','), type.GetElementType()!),
        { IsEnum: true } => ParseEnum(text, type),
        _ when IsInteger(type) && text.Contains('.') => ConvertTo(type, ConvertTo(typeof(float), text)),
        _ => ConvertTo(type, text),
    };

    // Only a member's exact name or a plain decimal number: no blanks, no lists of names, no other case.
    private static object ParseEnum(string text, Type type) =>
        Enum.GetNames(type).Contains(text) ? Enum.Parse(type, text)
        : long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? Enum.ToObject(type, number)
            : throw new FormatException($"{text} is no {type.Name}.");

    private static Array ParseArray(string[] parts, Type elementType)
    {
        var elements = Array.CreateInstance(elementType, parts.Length);
        foreach (var (index, part) in parts.Index())
        {
            // Elements skip the special cases of Parse, so "1.5" in an int array throws, and so
            // does an empty element.
            elements.SetValue(ConvertTo(elementType, part), index);
        }

        return elements;
    }

    private static bool IsInteger(Type type) => type == typeof(short) || type == typeof(int) || type == typeof(long);

    /// <summary>
    /// The invariant culture keeps the point as the decimal sign, whatever the device's language.
    /// </summary>
    private static object ConvertTo(Type type, object value) => Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
}
