/*
 * Launches the game's own server on a data folder whose database is damaged, or is no database at
 * all, and expects the file to be moved aside unchanged, a new one made and one warning logged.
 */
using Quorvane.Plankwise.Desktop;

namespace Quorvane.Plankwise.Tests;

public sealed class OwnServerDatabaseTests
{
    /// <summary>Else every tournament request would fail at every launch. No journal of the old is left beside the new.</summary>
    [Theory]
    [InlineData("damaged page")]
    [InlineData("no database, with a journal")]
    public async Task A_damaged_database_is_set_aside_and_the_server_starts_on_a_new_one(string kind)
    {
        var data = Directory.CreateTempSubdirectory("plankwise-own-").FullName;
        var database = Path.Combine(data, OwnServer.DatabaseFile);
        if (kind == "damaged page")
        {
            DamagedDatabases.WithDamagedPage(database);
        }
        else
        {
            File.WriteAllText(database, "Somebody's notes");
            File.WriteAllText(database + "-wal", "Their journal");
        }

        // Read before the launch, which moves the file away.
        var damaged = File.ReadAllBytes(database);
        var log = new RecordingLog();
        var socket = await OwnServers.LaunchAndQuit(data, log);

        Assert.NotNull(socket);
        var aside = database + ".damaged";
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        // The exact listing also shows that the old -wal journal is gone and that quitting left no
        // socket folder behind.
        Assert.Equal([database, aside], Directory.GetFiles(data).Order());
        var warning = Assert.Single(log.Lines, line => line.Contains(aside, StringComparison.Ordinal));
        Assert.StartsWith($"Cannot open the database {database}: ", warning);
        Assert.Empty(log.Errors);
        Directory.Delete(data, recursive: true);
    }
}
