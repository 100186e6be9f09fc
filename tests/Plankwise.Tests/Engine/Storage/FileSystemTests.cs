using System.ComponentModel;
using System.Diagnostics;

namespace Quorvane.Plankwise.Tests;

public sealed class FileSystemTests : IDisposable
{
    private const int SmallDiskBytes = 16 * 1024;

    private readonly string root = Directory.CreateTempSubdirectory("plankwise-").FullName;

    private string? smallDisk;

    public void Dispose()
    {
        if (smallDisk != null)
        {
            Run("umount", smallDisk);
        }

        Directory.Delete(root, recursive: true);
    }

    [Theory]
    [InlineData(typeof(DiskFileSystem))]
    [InlineData(typeof(MemoryFileSystem))]
    public void Disk_and_memory_keep_files_alike(Type kind)
    {
        var files = (IFileSystem)Activator.CreateInstance(kind)!;
        var folder = Path.Combine(root, "new");
        var (a, b) = (Path.Combine(folder, "a"), Path.Combine(folder, "B"));

        files.Delete(a);
        Assert.Empty(files.List(folder));
        Assert.Equal(0, files.Length(a));
        Assert.ThrowsAny<IOException>(() => files.Read(a));
        Assert.ThrowsAny<IOException>(() => files.Move(a, b));

        files.Write(a, [1, 2, 3]);
        files.Write(a, [4]);
        files.Append(a, [5]);
        files.Append(b, [6]);
        files.Write(Path.Combine(folder, "inner", "c"), []);
        Assert.Equal([b, a], files.List(folder));
        Assert.Equal(2, files.Length(a));

        files.Move(a, b);
        Assert.False(files.Exists(a));
        Assert.Equal([4, 5], files.Read(b));

        files.Delete(b);
        Assert.Empty(files.List(folder));
    }

    /// <summary>A journal flushes in a frame, which must allocate nothing; it rotates by moving its file aside.</summary>
    [Fact]
    public void Appending_to_a_prepared_file_makes_no_garbage_and_a_move_closes_it()
    {
        var files = new DiskFileSystem();
        var (warm, path) = (Path.Combine(root, "warm"), Path.Combine(root, "journal"));
        byte[] line = [1, 2, 3];
        files.PrepareToAppend(warm);
        files.Append(warm, line);

        files.PrepareToAppend(path);
        var lengths = new long[3];
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < lengths.Length; i++)
        {
            files.Append(path, line);
            lengths[i] = files.Length(path);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal([3, 6, 9], lengths);
        files.Move(path, path + ".1");
        files.Append(path, line);
        Assert.Equal(line, files.Read(path));
        Assert.Equal(9, files.Length(path + ".1"));
    }

    [Fact]
    public void A_refused_write_is_an_io_error_and_leaves_the_old_file_whole()
    {
        var files = new DiskFileSystem();

        // The name is as long as a name can be with its copy's suffix left out, so the copy's name is refused.
        var path = Path.Combine(root, new string('s', 255 - UnfinishedWrites.Suffix.Length + 1));
        File.WriteAllBytes(path, [1, 2, 3]);

        Assert.ThrowsAny<IOException>(() => files.Write(path, [9]));
        Assert.Equal([1, 2, 3], files.Read(path));
        Assert.Equal([path], Directory.GetFileSystemEntries(root));
    }

    [Fact]
    public void A_write_that_fails_on_a_full_disk_leaves_nothing_beside_the_file()
    {
        var folder = FullDisk();
        var path = Path.Combine(folder, "save");

        Assert.ThrowsAny<IOException>(() => new DiskFileSystem().Write(path, new byte[4 * SmallDiskBytes]));

        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }

    /// <summary>
    /// Someone else may have put anything at the name of a write's copy. The write replaces it, and neither it nor the
    /// launch's sweep of such copies changes what lies outside the folder.
    /// </summary>
    [Theory]
    [InlineData(Squatter.LinkToFile)]
    [InlineData(Squatter.LinkToFolder)]
    [InlineData(Squatter.LinkToNothing)]
    [InlineData(Squatter.Pipe)]
    [InlineData(Squatter.HardLink)]
    [InlineData(Squatter.Folder)]
    public async Task What_stands_at_a_copys_name_is_replaced_and_never_written_through(Squatter squatter)
    {
        var (files, log) = (new DiskFileSystem(), new RecordingLog());
        var path = Path.Combine(root, "save");
        var copy = UnfinishedWrites.CopyOf(path);
        files.Write(path, [1]);
        using var outside = new Outside();

        outside.Plant(squatter, copy);
        files.RemoveUnfinished([path], log);
        Assert.True(IsFree(copy), $"{squatter} is left at the copy's name.");
        outside.AssertUntouched();

        if (!Path.Exists(copy))
        {
            outside.Plant(squatter, copy);
        }

        var cancel = TestContext.Current.CancellationToken;
        var write = Task.Run(() => files.Write(path, [2, 3]), cancel);
        var finished = await Task.WhenAny(write, Task.Delay(TimeSpan.FromSeconds(10), cancel)) == write;
        if (!finished && squatter == Squatter.Pipe)
        {
            // Lets go of the write, so that the failure ends this test and not the whole run.
            using var reader = new FileStream(copy, FileMode.Open, FileAccess.Read);
        }

        Assert.True(finished, "The write waited on what stands at its copy's name.");
        await write;
        outside.AssertUntouched();
        Assert.Equal([2, 3], files.Read(path));
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.Equal([path], Directory.GetFileSystemEntries(root));
    }

    /// <summary>
    /// Whatever stands at a file's own name in place of a plain file is never opened, read, written or waited on. A read is
    /// refused, as is holding it; an append or a write makes the file anew, and only a folder that holds something is kept.
    /// </summary>
    [Theory]
    [InlineData(Squatter.LinkToFile)]
    [InlineData(Squatter.LinkToFolder)]
    [InlineData(Squatter.LinkToNothing)]
    [InlineData(Squatter.LinkToDevice)]
    [InlineData(Squatter.Pipe)]
    [InlineData(Squatter.Folder)]
    [InlineData(Squatter.FullFolder)]
    public async Task What_stands_at_a_files_name_is_refused_or_made_anew_and_never_opened(Squatter squatter)
    {
        var notices = new List<string>();
        var files = new DiskFileSystem { Noticed = notices.Add };
        var path = Path.Combine(root, "file");
        using var outside = new Outside();

        outside.Plant(squatter, path);
        Assert.True(files.Exists(path));
        Assert.Equal(0, files.Length(path));
        Assert.IsType<NotAPlainFileException>(await Within(() => files.Read(path)), exactMatch: false);
        Assert.IsType<NotAPlainFileException>(await Within(() => files.ReadStart(path, 10)));
        Assert.IsType<NotAPlainFileException>(await Within(() => DiskFileSystem.Hold(path)));
        Assert.IsType<NotAPlainFileException>(await Within(() => files.PrepareDatabase(path, [])));
        Assert.Empty(notices);

        Assert.Null(await Within(() => files.Append(path, [1])));
        Assert.Equal([1], files.Read(path));
        Assert.Single(notices);

        File.Delete(path);
        outside.Plant(squatter, path);
        Assert.Null(await Within(() => files.Write(path, [2])));
        Assert.Equal([2], files.Read(path));
        Assert.Null(new FileInfo(path).LinkTarget);
        outside.AssertUntouched();

        string[] kept = squatter == Squatter.FullFolder ? [path + ".damaged", path + ".damaged2"] : [];
        Assert.Equal([path, .. kept], Directory.GetFileSystemEntries(root).Order(StringComparer.Ordinal));
    }

    /// <summary>A database's journals go if they are anything but files; the database is made for its owner alone.</summary>
    [Fact]
    public void A_database_is_made_private_and_its_strange_journals_go()
    {
        var notices = new List<string>();
        var files = new DiskFileSystem { Noticed = notices.Add };
        var database = Path.Combine(root, "rooms.db");
        using var outside = new Outside();
        outside.Plant(Squatter.LinkToFile, database + "-journal");
        outside.Plant(Squatter.Pipe, database + "-wal");
        File.WriteAllBytes(database + "-shm", [3]);

        files.PrepareDatabase(database, ["-journal", "-wal", "-shm"]);

        Assert.Equal([database, database + "-shm"], Directory.GetFileSystemEntries(root).Order(StringComparer.Ordinal));
        Assert.Equal(0, new FileInfo(database).Length);
        Assert.Equal(2, notices.Count);
        outside.AssertUntouched();
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(database));
        }
    }

    /// <summary>
    /// A file that has a second name outside is read, but never added to, as a journal or as a database: what was added would
    /// show under the other name. A journal is made anew, a database's journal removed, and the database itself refused.
    /// </summary>
    [Fact]
    public void A_file_with_a_second_name_is_read_but_never_added_to()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux tells an open file how many names it has.");
        var notices = new List<string>();
        var files = new DiskFileSystem { Noticed = notices.Add };
        var (journal, database) = (Path.Combine(root, "journal"), Path.Combine(root, "rooms.db"));
        using var outside = new Outside();
        outside.Plant(Squatter.HardLink, journal);
        outside.Plant(Squatter.HardLink, database);
        outside.Plant(Squatter.HardLink, database + "-wal");

        Assert.Equal([7, 7, 7], files.Read(journal));
        files.Append(journal, [1]);
        Assert.Throws<NotAPlainFileException>(() => files.PrepareDatabase(database, ["-wal"]));

        Assert.Equal([1], files.Read(journal));
        Assert.False(Path.Exists(database + "-wal"));
        Assert.Equal(2, notices.Count);
        outside.AssertUntouched();
    }

    /// <summary>A damaged file is renamed to a name that nothing holds, whatever holds the first choices.</summary>
    [Fact]
    public void A_damaged_file_is_set_aside_past_whatever_holds_the_names()
    {
        var files = new DiskFileSystem();
        var path = Path.Combine(root, "LevelCache.dat");
        using var outside = new Outside();
        File.WriteAllBytes(path, [9, 9, 9]);
        Directory.CreateDirectory(path + ".damaged");
        outside.Plant(Squatter.LinkToNothing, path + ".damaged2");

        Assert.Equal(path + ".damaged3", files.SetAside(path));

        Assert.Equal([9, 9, 9], File.ReadAllBytes(path + ".damaged3"));
        Assert.False(Path.Exists(path));
        outside.AssertUntouched();
    }

    /// <summary>A file moves onto a folder's name by setting the folder aside, as a log does when it starts a new file.</summary>
    [Fact]
    public void A_log_that_is_full_starts_anew_past_a_folder_at_its_older_name()
    {
        var path = Path.Combine(root, "game.log");
        var older = path + FileLog.OlderSuffix;
        File.WriteAllBytes(path, new byte[FileLog.MostBytes]);
        Directory.CreateDirectory(Path.Combine(older, "inside"));
        var log = new FileLog(new DiskFileSystem(), path, TimeProvider.System, TextWriter.Null);

        log.Write(LogLevel.Info, "after the folder");
        log.Flush();

        Assert.EndsWith("after the folder", File.ReadAllText(path).TrimEnd());
        Assert.Equal(FileLog.MostBytes, new FileInfo(older).Length);
        Assert.True(Directory.Exists(Path.Combine(older + ".damaged", "inside")));
    }

    /// <summary>Runs a file operation, failing if it waits on something; null when it succeeds, else what it threw.</summary>
    private static async Task<Exception?> Within(Action operation)
    {
        var cancel = TestContext.Current.CancellationToken;
        var run = Task.Run(operation, cancel);
        Assert.True(
            await Task.WhenAny(run, Task.Delay(TimeSpan.FromSeconds(10), cancel)) == run,
            "The operation waited on what stands there.");
        return run.Exception?.InnerException;
    }

    public enum Squatter
    {
        LinkToFile,
        LinkToFolder,
        LinkToNothing,
        LinkToDevice,
        Pipe,
        HardLink,
        Folder,
        FullFolder,
    }

    /// <summary>Nothing at all stands at the name: no file, folder, pipe or link, not even one that leads nowhere.</summary>
    private static bool IsFree(string path) => !Path.Exists(path) && new FileInfo(path).LinkTarget == null;

    /// <summary>A folder on a disk of its own, too small for a write of four times its size.</summary>
    private string FullDisk()
    {
        var folder = Directory.CreateDirectory(Path.Combine(root, "small")).FullName;
        Assert.SkipUnless(
            OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess &&
            Run("mount", "-t", "tmpfs", "-o", $"size={SmallDiskBytes}", "tmpfs", folder),
            "Only an administrator on Linux can mount a small disk.");
        smallDisk = folder;
        return folder;
    }

    private static bool Run(string command, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(command, arguments);
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    /// <summary>A file, a folder and a name that is free, beyond the folder of the files under test.</summary>
    private sealed class Outside : IDisposable
    {
        private static readonly byte[] Content = [7, 7, 7];

        private readonly string root = Directory.CreateTempSubdirectory("plankwise-outside-").FullName;

        public Outside()
        {
            File.WriteAllBytes(FilePath, Content);
            Directory.CreateDirectory(FolderPath);
        }

        private string FilePath => Path.Combine(root, "file");

        private string FolderPath => Path.Combine(root, "folder");

        private string FreePath => Path.Combine(root, "free");

        public void Plant(Squatter squatter, string at)
        {
            Assert.SkipUnless(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS(), "Pipes and links are made the Unix way.");
            var made = squatter switch
            {
                Squatter.LinkToFile => File.CreateSymbolicLink(at, FilePath).Exists,
                Squatter.LinkToFolder => Directory.CreateSymbolicLink(at, FolderPath).Exists,
                Squatter.LinkToNothing => File.CreateSymbolicLink(at, FreePath) is { LinkTarget: not null },
                Squatter.LinkToDevice => File.CreateSymbolicLink(at, "/dev/zero").Exists,
                Squatter.Pipe => Run("mkfifo", at),
                Squatter.Folder => Directory.CreateDirectory(at).Exists,
                Squatter.FullFolder => Directory.CreateDirectory(Path.Combine(at, "inside")).Exists,
                _ => Run("ln", FilePath, at),
            };
            Assert.True(made, $"{squatter} could not be planted.");
        }

        public void AssertUntouched()
        {
            Assert.Equal(Content, File.ReadAllBytes(FilePath));
            Assert.Empty(Directory.GetFileSystemEntries(FolderPath));
            Assert.False(Path.Exists(FreePath));
        }

        public void Dispose() => Directory.Delete(root, recursive: true);
    }

    /// <summary>Where a check kills the game inside a save: the first byte is on disk, and the rest is not.</summary>
    [Fact]
    public void A_watched_write_or_append_stops_after_its_first_byte()
    {
        var seen = new List<string>();
        var files = new DiskFileSystem
        {
            FirstByteWritten = (path, content) =>
            {
                using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
                var onDisk = new byte[file.Length];
                file.ReadExactly(onDisk);
                seen.Add($"{Path.GetFileName(path)} holds {string.Join(' ', onDisk)} of {string.Join(' ', content)}");
            },
        };
        var (save, journal) = (Path.Combine(root, "save"), Path.Combine(root, "journal"));

        files.Write(save, [1, 2, 3]);
        files.Append(journal, [4, 5]);
        files.Append(journal, [6, 7]);
        files.Write(save, [8]);

        Assert.Equal(["save.tmp holds 1 of 1 2 3", "journal holds 4 of 4 5", "journal holds 4 5 6 of 6 7"], seen);
        Assert.Equal([8], files.Read(save));
        Assert.Equal([4, 5, 6, 7], files.Read(journal));
    }
}
