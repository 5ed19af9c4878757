using Corvane.Extensions;
using Corvane.Utils;

namespace Corvane.Structs;

/// <summary>An ordered list of records that can be found by the value of any field.</summary>
public partial class Table
{
    private readonly List<Record> _records = [];

    public int Count => _records.Count;

    public int Capacity { get => _records.Capacity; set => _records.Capacity = value; }

    public Record this[int index] => _records[index];

    /// <summary>
    /// Reads CSV whose first row names the fields and whose second names each one's <see cref="ConvertType"/>; null without a third.
    /// A cell that does not read as its kind gives a null field. Cells without a name or a kind are ignored.
    /// </summary>
    public static Table? LoadFromCSV(string text, char separator = ',', int startRow = 0, int startCol = 0)
    {
        if (CSVParser.Parse(text, separator, startRow, startCol) is not [var names, var kinds, .. { Count: > 0 } rows])
            return null;

        var table = new Table { Capacity = rows.Count };
        foreach (var row in rows)
        {
            var record = new Record();
            foreach (var (cell, name, kind) in row.Zip(names, kinds))
                record.SetField(name, cell.LoadTo(kind));
            table.AddRecord(record);
        }

        return table;
    }

    /// <returns>The new number of records.</returns>
    public int AddRecord(Record record)
    {
        record.Attach(this);
        _records.Add(record);
        foreach (var (name, map) in indices)
            Enter(map, name, Count - 1);
        return Count;
    }

    public bool RemoveRecordAt(int index)
    {
        if (GetRecord(index) is not { } record)
            return false;
        record.Detach();
        _records.RemoveAt(index);
        return true;
    }

    public bool RemoveRecord(Record record) => RemoveRecordAt(_records.IndexOf(record));

    /// <summary>Removes the first record that holds a value in a field, and gives it; null when there is none.</summary>
    public Record? RemoveRecord(string name, object? value)
    {
        var index = IndexOf(name, value);
        var record = GetRecord(index);
        RemoveRecordAt(index);
        return record;
    }

    public Record? GetRecord(int index) => index >= 0 && index < Count ? _records[index] : null;

    /// <summary>The first record that holds a value in a field. No record holds null.</summary>
    public Record? GetRecord(string name, object? value) => GetRecord(IndexOf(name, value));

    public Record? GetRandomRecord() => Rand.Select(_records);

    public object? GetField(int index, string name) => GetField(index, name, null);

    public object? GetField(int index, string name, object? defaultValue) => FieldOf(GetRecord(index), name, defaultValue);

    public object? GetRandomField(string name) => GetRandomField(name, null);

    public object? GetRandomField(string name, object? defaultValue) => FieldOf(GetRandomRecord(), name, defaultValue);

    /// <returns>False when there is no record at the index.</returns>
    public bool SetField(int index, string name, object? value)
    {
        var record = GetRecord(index);
        record?.SetField(name, value);
        return record is not null;
    }

    /// <summary>Each record's value of a field, with null where a record lacks it.</summary>
    public object?[] GetFields(string name) => [.. _records.Select(record => record.GetField(name))];

    private static object? FieldOf(Record? record, string name, object? defaultValue) =>
        record is null ? defaultValue : record.GetField(name, defaultValue);
}
