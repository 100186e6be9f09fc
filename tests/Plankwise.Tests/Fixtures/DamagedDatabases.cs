using Microsoft.Data.Sqlite;
using Quorvane.Plankwise.Server;

namespace Quorvane.Plankwise.Tests;

/// <summary>Competition databases damaged as a failing disk or another program damages them. Each is closed when given.</summary>
internal static class DamagedDatabases
{
    /// <summary>A database of a few players whose index of diamonds is a page of rubbish, which the start's check sees.</summary>
    public static void WithDamagedPage(string file)
    {
        using (var database = new CompetitionDatabase(file))
        {
            var players = new PlayerStore(database);
            for (var i = 0; i < 20; i++)
            {
                players.Register(new(0, 1, $"Player {i}", Level: i, Score: i, Diamond: i, "DE"));
            }
        }

        DamagePage(file, "world_by_diamond");
    }

    /// <summary>Overwrites the first page of a table or an index with rubbish.</summary>
    public static void DamagePage(string file, string name)
    {
        long page, size;
        using (var connection = new SqliteConnection($"Data Source={file};Pooling=False"))
        {
            connection.Open();
            using var find = new SqliteCommand("SELECT rootpage, (SELECT page_size FROM pragma_page_size) FROM sqlite_master "
                + "WHERE name = $name", connection);
            find.Parameters.AddWithValue("$name", name);
            using var row = find.ExecuteReader();
            Assert.True(row.Read(), name);
            (page, size) = (row.GetInt64(0), row.GetInt64(1));
        }

        using var stream = new FileStream(file, FileMode.Open, FileAccess.Write);
        stream.Position = (page - 1) * size;
        stream.Write([.. Enumerable.Repeat<byte>(0xDE, (int)size)]);
    }

    /// <summary>
    /// Changes one byte of a row behind the back of the indexes that hold it, which only a whole check of the indexes against
    /// the table sees: an update of the row then fails.
    /// </summary>
    /// <param name="marker">Text that the row holds just before the byte, and that no other row holds.</param>
    public static void ChangeBehindIndex(string file, byte[] marker)
    {
        var bytes = File.ReadAllBytes(file);
        var at = bytes.AsSpan().IndexOf(marker);
        Assert.True(at >= 0 && bytes.AsSpan(at + 1).IndexOf(marker) < 0, "the marker stands once in the file");
        bytes[at + marker.Length]++;
        File.WriteAllBytes(file, bytes);
    }
}
