namespace Corvane.Structs;

public partial class Table
{
    /// <summary>One row: values by the names of their fields.</summary>
    public class Record
    {
        private readonly Dictionary<string, object?> _fields = [];
        private Table? _table;

        public object? GetField(string name) => GetField(name, null);

        public object? GetField(string name, object? defaultValue) => _fields.GetValueOrDefault(name, defaultValue);

        public void SetField(string name, object? value)
        {
            if (!SameValue.Equals(GetField(name), value))
                _table?.indices.Remove(name);
            _fields[name] = value;
        }

        /// <summary>Makes the record report its changes to a table. <see cref="AddRecord"/> does this.</summary>
        public void Attach(Table table)
        {
            Detach();
            _table = table;
        }

        /// <summary>Ends the reports, and the table no longer finds the record by its values. Removing the record does this.</summary>
        public void Detach()
        {
            _table?.indices.Clear();
            _table = null;
        }

        internal bool IsAttachedTo(Table table) => _table == table;
    }
}
