/*
 * Checks the app's list of unsaved files against a disk that can be told to refuse writes.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class SaveRecordTests : EngineTest
{
    [Fact]
    public void A_file_is_unsaved_from_a_failed_save_until_a_later_save_or_its_deletion_succeeds()
    {
        var disk = new FaultyFileSystem();
        Machine.Files = disk;
        // The new app picks up the faulty disk, which was set after the first launch.
        Launch();
        var files = App.Host.Files;

        disk.RefusesWrites = true;
        foreach (var path in (string[])["data/kept", "data/written", "data/gone"])
        {
            Assert.Throws<IOException>(() => files.Write(path, [1]));
        }

        Assert.Throws<IOException>(() => files.Append("data/journal", [1]));
        // Paths come back sorted, and the failed append to the journal isn't counted among them.
        Assert.Equal(["data/gone", "data/kept", "data/written"], App.UnsavedFiles);

        disk.RefusesWrites = false;
        files.Write("data/written", [2]);
        files.Delete("data/gone");
        Assert.Equal(["data/kept"], App.UnsavedFiles);

        files.Write("data/kept", [3]);
        Assert.Empty(App.UnsavedFiles);
    }
}
