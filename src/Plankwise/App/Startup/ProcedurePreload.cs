/*
 * Keeps a flag for each load in loadedFlag and ends the preload when none is false. OnEnter starts
 * the tables; OnTableLoadEnded checks each one, and the Element and CollectElement tables then
 * start the loads of their sprites. OnUpdate polls the flags, sets Loaded, which InitGame's loader
 * waits for, fires the event and changes to the next procedure. A load that fails is reported and
 * its flag stays false, so the preload doesn't end.
 */
namespace Quorvane.Plankwise;

/// <summary>The framework's first procedure: loads the data tables, and the element sprites that they name.</summary>
public sealed class ProcedurePreload : Procedure
{
    private const int FontPriority = 50;

    /// <summary>For the key of every load that was started, whether it is in.</summary>
    private readonly Dictionary<string, bool> loadedFlag = [];

    /// <summary>Turns true once in a run, when everything is in.</summary>
    public static bool Loaded
    {
        // App holds the state, so it outlasts this procedure, and a later visit to the loading
        // scene needn't wait.
        get => App.Shared<Progress>().Loaded;
        private set => App.Shared<Progress>().Loaded = value;
    }

    /// <summary>Has the preload wait for a dictionary in the device's language, too.</summary>
    public void LoadDictionary(string name)
    {
        var key = AssetUtility.GetDictionaryAsset(name, fromBytes: false);
        LoadResource(flag: key, key, AddressableResourceComponent.DefaultPriority);
    }

    /// <summary>Has the preload wait for a font's file, too.</summary>
    public void LoadFont(string name) => LoadResource(flag: $"Font.{name}", AssetUtility.GetFontAsset(name), FontPriority);

    protected override void OnEnter(ProcedureMachine owner)
    {
        // Subscribed before the loads start, so that no table's event is missed.
        GameEntry.Event.Subscribe(TableLoadEvent.EventId, OnTableLoadEnded);
        loadedFlag.Clear();
        LevelManager.Instance.LoadMaxLevel();
        PreloadResources();
    }

    protected override void OnUpdate(ProcedureMachine owner)
    {
        if (loadedFlag.ContainsValue(false))
        {
            return;
        }
        Loaded = true;
        GameEntry.Event.Fire(this, PreloadSuccessEventArgs.Create());
        if (GameEntry.LevelEditor != null)
        {
            owner.ChangeTo<ProcedureLevelEditor>();
        }
        else
        {
            owner.ChangeTo<ProcedureMain>();
        }
    }

    protected override void OnLeave(ProcedureMachine owner) =>
        GameEntry.Event.Unsubscribe(TableLoadEvent.EventId, OnTableLoadEnded);

    private static string KeyOfTable(string name) => AssetUtility.GetDataTableAsset(name, fromBytes: true);

    /// <summary>
    /// Undoes KeyOfTable by dropping the folder and the extension, which gives the name that
    /// TableChecks expects.
    /// </summary>
    private static string NameOfTable(string key) => Path.GetFileNameWithoutExtension(key);

    private static IEnumerable<string> SpritesNamedIn(string tableKey) =>
        tableKey == KeyOfTable("Element") ? GameEntry.DataTable.Get<DRElement>().Select(row => row.Sprite)
        : tableKey == KeyOfTable("CollectElement") ? GameEntry.DataTable.Get<DRCollectElement>().Select(row => row.Sprite)
        : [];

    private void PreloadResources()
    {
        foreach (var name in PreloadConfig.DataTableNames)
        {
            LoadDataTable(name);
        }
        Log.Info("end table");
    }

    private void LoadDataTable(string name)
    {
        var key = KeyOfTable(name);
        // The flag must be there before the load starts, or OnUpdate could finish too early. The
        // name needs a DR row class: without one LoadDataTable does nothing, no event comes and
        // the flag stays false.
        loadedFlag.Add(key, false);
        GameEntry.DataTable.LoadDataTable(name, key, userData: this);
    }

    private void LoadResource(string flag, string key, int priority)
    {
        // Add throws on a key already noted, so a dictionary or font may be asked for only once in
        // a preload.
        loadedFlag.Add(flag, false);
        var callbacks = new LoadCallbacks<object>(
            Success: (_, _, _, _) => loadedFlag[flag] = true,
            Failure: (_, _, message, _) => StartupFailure.Report(key, message));
        GameEntry.Resource.LoadAsset(key, callbacks, priority: priority);
    }

    private void LoadElementSprite(string name)
    {
        var key = AssetUtility.GetTextureAsset(name, "png");
        // Rows may share a sprite: the first to name it starts the load, and the second finds the
        // key there and does nothing.
        if (loadedFlag.TryAdd(key, false))
        {
            Assets.LoadAsync<Sprite>(key, sprite => OnSpriteLoaded(key, sprite), StartupFailure.Report);
        }
    }

    private void OnSpriteLoaded(string key, Sprite sprite)
    {
        LevelManager.Instance.AddSprite(key, sprite);
        loadedFlag[key] = true;
    }

    private void OnTableLoadEnded(object? sender, PooledEvent args)
    {
        // Tables loaded for others raise the same event; UserData tells whether this procedure
        // asked for the load.
        if (args is not TableLoadEvent load || load.UserData != this)
        {
            return;
        }
        // A load error is taken first, as FindFault needs a table that was read.
        if ((load.Error ?? TableChecks.FindFault(GameEntry.DataTable, NameOfTable(load.AssetKey))) is { } fault)
        {
            StartupFailure.Report(load.AssetKey, fault);
            return;
        }

        // The sprites are noted as pending first, so that the preload can't end without them.
        foreach (var sprite in SpritesNamedIn(load.AssetKey))
        {
            LoadElementSprite(sprite);
        }
        loadedFlag[load.AssetKey] = true;
    }

    private sealed class Progress
    {
        public bool Loaded { get; set; }
    }
}
