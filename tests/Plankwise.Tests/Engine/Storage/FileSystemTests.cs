namespace Quorvane.Plankwise.Tests;

public sealed class FileSystemTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("plankwise-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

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
        var path = Path.Combine(root, "save");
        files.Write(path, [1, 2, 3]);

        // A folder in the way is refused as a lack of permission, even to an administrator.
        Directory.CreateDirectory(path + ".tmp");

        Assert.ThrowsAny<IOException>(() => files.Write(path, [9]));
        Assert.ThrowsAny<IOException>(() => files.Read(path + ".tmp"));
        Assert.Equal([1, 2, 3], files.Read(path));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_write_leaves_nothing_beside_the_file(bool diskIsFull)
    {
        var path = Path.Combine(root, "save");
        if (diskIsFull)
        {
            // Whatever is written through the link is refused as on a full disk.
            Assert.SkipUnless(File.Exists("/dev/full"), "This system has no device that is always full.");
            File.CreateSymbolicLink(UnfinishedWrites.CopyOf(path), "/dev/full");
        }
        else
        {
            Directory.CreateDirectory(path);
        }

        Assert.ThrowsAny<IOException>(() => new DiskFileSystem().Write(path, [1, 2, 3]));

        Assert.Equal(diskIsFull ? [] : [path], Directory.GetFileSystemEntries(root));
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
