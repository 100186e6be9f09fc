namespace Quorvane.Engine.Framework;

/// <summary>The run's data tables, each known by its row type and, where several share one, by a name.</summary>
public sealed class DataTables(FrameworkBase framework, EventPool events) : Behaviour
{
    private readonly Dictionary<(Type Row, string? Name), IDataTable> tables = [];

    /// <exception cref="InvalidOperationException">The table has not been loaded.</exception>
    public DataTable<T> Get<T>(string? name = null)
        where T : DataRow, new() =>
        Find<T>(name) ?? throw new InvalidOperationException($"The table of {typeof(T).Name} is not loaded.");

    public DataTable<T>? Find<T>(string? name = null)
        where T : DataRow, new() => (DataTable<T>?)tables.GetValueOrDefault((typeof(T), name));

    public bool Has(Type rowType, string? name = null) => tables.ContainsKey((rowType, name));

    /// <summary>Starts reading a table. A <see cref="TableLoadEvent"/> follows.</summary>
    /// <param name="split">Cuts the file into rows.</param>
    public void Load(
        Type rowType, string? name, string key, Func<TextAsset, IEnumerable<IColumnReader>> split, int priority, object? userData)
    {
        var resources = framework.ResourceManager ?? throw new InvalidOperationException("There is no resource manager.");
        var callbacks = new LoadCallbacks<object>(
            Success: (_, file, _, _) => Read((TextAsset)file),
            Failure: (_, _, message, _) => Finish(message));
        resources.LoadAsset(key, callbacks, typeof(TextAsset), priority, userData);

        void Read(TextAsset file)
        {
            var table = (IDataTable)Activator.CreateInstance(typeof(DataTable<>).MakeGenericType(rowType))!;
            try
            {
                table.Read(split(file));
            }
            catch (FormatException error)
            {
                Finish(error.Message);
                return;
            }
            tables[(rowType, name)] = table;
            Finish(error: null);
        }

        void Finish(string? error) => events.Fire(this, TableLoadEvent.Create(key, userData, error));
    }
}
