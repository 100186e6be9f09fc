/*
 * Checks that the server finds and removes a dead socket folder when TMPDIR is spelt with doubled
 * or trailing slashes, so that the recorded path and the temporary path differ in text from their
 * tidy forms. The test points TMPDIR at a folder of its own, plants a dead socket and its record
 * there, runs the server once and looks at what remains.
 */
using System.Globalization;
using Quorvane.Plankwise.Desktop;

namespace Quorvane.Plankwise.Tests;

/// <summary>Runs alone, as it moves the temporary files of the whole process.</summary>
[CollectionDefinition(nameof(OwnServerTemporaryFilesTests), DisableParallelization = true)]
[Collection(nameof(OwnServerTemporaryFilesTests))]
public sealed class OwnServerTemporaryFilesTests
{
    [Theory]
    [InlineData("{0}//{1}")]
    [InlineData("{0}/{1}//")]
    public async Task The_socket_folder_that_a_killed_game_left_is_removed_however_the_temporary_files_are_spelt(string spelling)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "The temporary files are named otherwise there.");
        var temporary = Directory.CreateTempSubdirectory("plankwise-own-").FullName;
        // A name this long makes the socket's path too long for the data folder, so the server
        // turns to the temporary files.
        var data = Directory.CreateDirectory(Path.Combine(temporary, new string('d', 120))).FullName;
        var given = Environment.GetEnvironmentVariable("TMPDIR");
        var (parent, name) = (Path.GetDirectoryName(temporary), Path.GetFileName(temporary));
        // For /tmp and x, the first spelling gives /tmp//x and the second /tmp/x//.
        var spelt = string.Format(CultureInfo.InvariantCulture, spelling, parent, name);
        Environment.SetEnvironmentVariable("TMPDIR", spelt);
        try
        {
            // As a copy that was killed leaves it.
            var left = Directory.CreateTempSubdirectory("plankwise-").FullName;
            OwnServers.DeadSocket(left);
            File.WriteAllText(Path.Combine(data, OwnServer.SocketFolderFile), left);

            var log = new RecordingLog();
            var socket = await OwnServers.LaunchAndQuit(data, log);

            Assert.StartsWith(spelt.TrimEnd('/'), socket);
            Assert.Equal([data], Directory.GetFileSystemEntries(temporary));
            Assert.Empty(log.Errors);
        }
        finally
        {
            // A null value unsets the variable, which restores the case where it was not set
            // before.
            Environment.SetEnvironmentVariable("TMPDIR", given);
            Directory.Delete(temporary, recursive: true);
        }
    }
}
