/*
 * Pins how CSV text is cut into cells, how Table turns those cells into typed fields, and how
 * records are found by value while they change. The first cases are fixed examples. The last one
 * applies random changes to a table and, in step, to a plain list and a set of attached records,
 * then compares look-ups with a scan of that list. Change must update all three together, or the
 * comparison loses its meaning.
 */
using Corvane.Structs;
using Corvane.Utils;
using CsCheck;

namespace Corvane.Tests;

public class TableTests : StageTest
{
    private static readonly string[] Fields = ["id", "name"];
    /// <summary>
    /// So few values make clashes between records likely. The int 1 and the long 1 are not equal as
    /// objects, so a look-up of one must not return the other, and null finds no record.
    /// </summary>
    private static readonly object?[] Values = [1, 2, 1L, "a", null];

    /// <summary>
    /// Blank lines give no row, a separator at the end of a line adds no cell, and spaces stay.
    /// Inside quotes a doubled or escaped quote and \n are translated, while \t stays as two
    /// characters; an unclosed quote runs to the end. The start row counts line-end characters
    /// outside quotes, so \r\n counts twice and 2 skips just one such line. A row left without
    /// cells by the start column is dropped.
    /// </summary>
    [Theory]
    [InlineData("a,b\r\n\n1,2\n", 0, 0, "a+b/1+2")]
    [InlineData("a,,b\n a,b,\n,", 0, 0, "a++b/ a+b/")]
    [InlineData("\"x, y\"z,\"a\"\"b\\\"c\\nd\\t\"", 0, 0, "x, yz+a\"b\"c\nd\\t")]
    [InlineData("a\\n,\"open,\nend\\", 0, 0, "a\\n+open,\nend\\")]
    [InlineData("a\nb\nc", 1, 0, "b/c")]
    [InlineData("a\r\nb\r\nc", 2, 0, "b/c")]
    [InlineData("\"a\nb\"\nc", 1, 0, "c")]
    [InlineData("a,b,c\nd\ne,f", 0, 1, "b+c/f")]
    public void Csv_is_cut_by_its_dialect(string text, int startRow, int startCol, string expected) =>
        Assert.Equal(expected, string.Join('/', CSVParser.Parse(text, ',', startRow, startCol).Select(row => string.Join('+', row))));

    [Fact]
    public void A_table_reads_each_column_as_its_kind()
    {
        var table = Table.LoadFromCSV("id;name;at\nint;String;Vector2\n7;seven;1,2;surplus\n7x;eight\n", ';')!;

        Assert.Equal([7, null], table.GetFields("id"));
        Assert.Equal(new Vector2(1, 2), table.GetRecord("name", "seven")!.GetField("at"));
        // The given default stands in for a missing field only. The cell 7x failed to read as an
        // int, so its field exists and holds null, while the short second record has no third
        // field.
        Assert.Null(table.GetField(1, "id", "lacking"));
        Assert.Equal("lacking", table.GetField(1, "at", "lacking"));
        Assert.Null(Table.LoadFromCSV("id\nInt\n"));
    }

    [Fact]
    public void An_unknown_kind_gives_null_fields_and_an_error_for_each()
    {
        Assert.Equal([null, null], Table.LoadFromCSV("id\nInteger\n1\n2")!.GetFields("id"));
        Assert.Equal(2, Stage.TakeLog(LogLevel.Error).Count);
    }

    [Fact]
    public void Missing_records_give_neutral_answers()
    {
        var table = new Table();

        Assert.False(table.RemoveRecordAt(-1) || table.RemoveRecord(new()) || table.SetField(0, "id", 1));
        Assert.Null(table.GetRandomRecord() ?? table.RemoveRecord("id", 1) ?? table.GetField(0, "id"));
        Assert.Equal(5, table.GetRandomField("id", 5));
        Assert.Throws<ArgumentOutOfRangeException>(() => table[0]);
    }

    [Fact]
    public void Removing_by_a_value_that_a_record_gave_up_removes_nothing()
    {
        var table = Table.LoadFromCSV("id\nInt\n1\n2")!;
        table.GetRecord("id", 1)!.SetField("id", 2);

        Assert.Null(table.RemoveRecord("id", 1));
        // Both records now hold 2, and the first in table order is removed. The left table[0] is
        // evaluated before the removal; on the next line it is already the other record.
        Assert.Same(table[0], table.RemoveRecord("id", 2));
        Assert.Same(table[0], table.GetRecord("id", 2));
    }

    [Fact]
    public void A_record_detached_by_hand_is_no_longer_found_by_its_values()
    {
        var table = Table.LoadFromCSV("id\nInt\n7\n8")!;
        var eight = table.GetRecord("id", 8)!;
        // Detaching keeps the record in the table's order but ends its reports of changes.
        // Attaching again must take in its present values, here the 9 set meanwhile.
        eight.Detach();
        Assert.Null(table.GetRecord("id", 8));

        eight.SetField("id", 9);
        Assert.Null(table.GetRecord("id", 9));
        Assert.Same(table[0], table.GetRecord("id", 7));

        eight.Attach(table);
        Assert.Same(eight, table.GetRecord("id", 9));
    }

    [Fact]
    public void After_any_changes_a_look_up_agrees_with_a_scan() =>
        Gen.Select(Gen.Int[0, 7], Gen.Int[0, 4], Gen.OneOf(Fields), Gen.OneOf(Values)).Array[1, 40].Sample(changes =>
        {
            var table = new Table();
            var records = Enumerable.Range(0, 5).Select(_ => new Table.Record()).ToArray();
            List<Table.Record> plain = [];
            HashSet<Table.Record> attached = [];
            foreach (var (action, index, field, value) in changes)
            {
                Change(table, plain, attached, action, records[index], field, value);
                Assert.Equal(plain, Enumerable.Range(0, table.Count).Select(i => table[i]));
                // Values are checked for the field of the latest change, after each change, so a
                // failure shows up at the step that caused it.
                Assert.All(Values, each => Assert.Same(Scan(plain, attached, field, each), table.GetRecord(field, each)));
            }
        }, iter: 2000);

    // Only the records that report to the table can be found by value.
    private static Table.Record? Scan(List<Table.Record> plain, HashSet<Table.Record> attached, string field, object? value) =>
        plain.Find(record => attached.Contains(record) && value is not null && value.Equals(record.GetField(field)));

    private static void Change(
        Table table, List<Table.Record> plain, HashSet<Table.Record> attached, int action, Table.Record record, string field, object? value)
    {
        switch (action)
        {
            case 0 or 1:
                table.AddRecord(record);
                plain.Add(record);
                attached.Add(record);
                break;
            case 2:
                // A record may have been added twice. Removing it takes out the first entry and
                // detaches the record, so the entry that remains counts in the order but can't be
                // found by value.
                Assert.Equal(plain.Remove(record), table.RemoveRecord(record));
                attached.Remove(record);
                break;
            case 3:
                // The expected record is looked up before the table changes. If it is null, both
                // removals do nothing and the table must return null too.
                var found = Scan(plain, attached, field, value);
                plain.Remove(found!);
                attached.Remove(found!);
                Assert.Same(found, table.RemoveRecord(field, value));
                break;
            case 4:
                record.Detach();
                attached.Remove(record);
                break;
            default:
                record.SetField(field, value);
                break;
        }
    }
}
