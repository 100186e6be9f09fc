using System.Diagnostics;
using Quorvane.Plankwise.Desktop;

namespace Quorvane.Plankwise.Tests;

/// <summary>
/// Something other than a file at the name of one of the game's files, as another program or user may leave it. The game
/// never waits on it, reads through it or writes through it: where the name holds the player's data it is kept aside and
/// the player told, and elsewhere it is made anew.
/// </summary>
public sealed class SquattedFileTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("plankwise-squatted-").FullName;

    public enum Squatter
    {
        Pipe,
        LinkToDevice,
        LinkOut,
        Folder,

        /// <summary>A file too large to be one of the game's, which is read as a damaged one.</summary>
        TooLarge,
    }

    public static TheoryData<string, Squatter, bool> Cases()
    {
        var cases = new TheoryData<string, Squatter, bool>();
        (string Name, bool HoldsPlayerData)[] names =
        [
            ("GameData.dat", true), ("preferences.json", true), (LocalGameServices.FileName, true),
            (ReminderSchedule.FileName, true), ("analytics.jsonl", false), ("crash-reports.jsonl", false),
        ];
        foreach (var (name, holdsPlayerData) in names)
        {
            foreach (var squatter in Enum.GetValues<Squatter>())
            {
                cases.Add(name, squatter, holdsPlayerData);
            }
        }

        return cases;
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task The_game_plays_past_what_stands_at_a_files_name(string name, Squatter squatter, bool holdsPlayerData)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Pipes and links are made the Unix way.");
        var (data, outside) = (Path.Combine(root, "data"), Path.Combine(root, "outside"));
        Directory.CreateDirectory(outside);
        var outsideFile = Path.Combine(outside, "notes");
        File.WriteAllText(outsideFile, "mine");
        var files = new FolderFileSystem(data);
        var path = files.OnDisk(HeadlessHost.PathOf(name));

        var play = Task.Run(() =>
        {
            using var game = GameDriver.Launch(
                Profiles.Veteran(profile => profile.GameCenterLogined = true),
                arrange: host =>
                {
                    var profile = HeadlessHost.PathOf("GameData.dat");
                    files.Write(profile, host.Files.Read(profile));
                    host.Files = files;
                    Plant(squatter, path, outsideFile);
                });
            game.WaitUntil(() => game.Showing<Notice>().Any() || !holdsPlayerData);
            var told = game.Texts.Any(text => text.Contains(name + ".damaged", StringComparison.Ordinal));
            while (game.CanTap("Ok"))
            {
                game.Tap("Ok");
            }

            game.Minimise();
            game.App.Quit();
            return told;
        });

        var finished = await Task.WhenAny(play, Task.Delay(TimeSpan.FromSeconds(60), TestContext.Current.CancellationToken));
        if (finished != play && squatter == Squatter.Pipe)
        {
            // Lets go of the game, so that the failure ends this test and not the whole run.
            using var writer = new FileStream(path, FileMode.Open, FileAccess.Write);
        }

        Assert.True(finished == play, "The game waited on what stands at " + name);
        Assert.Equal(holdsPlayerData, await play);
        Assert.Equal("mine", File.ReadAllText(outsideFile));
        Assert.Single(Directory.GetFileSystemEntries(outside));
        // A file that had nothing to save is not written at all.
        Assert.True(FileEntry.Of(path) is null or { Kind: FileKind.File }, $"{name} is no file after the saves.");
        if (holdsPlayerData)
        {
            Assert.True(
                FileEntry.Of(path + ".damaged") is { } kept && (kept.Kind == FileKind.File) == (squatter == Squatter.TooLarge),
                "What stood there was not kept.");
        }
    }

    private static void Plant(Squatter squatter, string path, string outsideFile)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(path);
        var made = squatter switch
        {
            Squatter.Pipe => Process.Start("mkfifo", [path]) is { } mkfifo && mkfifo.WaitForExit(10_000) && mkfifo.ExitCode == 0,
            Squatter.LinkToDevice => File.CreateSymbolicLink(path, "/dev/zero").Exists,
            Squatter.LinkOut => File.CreateSymbolicLink(path, outsideFile).Exists,
            Squatter.TooLarge => MakeTooLarge(path),
            _ => Directory.CreateDirectory(Path.Combine(path, "inside")).Exists,
        };
        Assert.True(made, $"{squatter} could not be planted.");
    }

    /// <summary>Takes no room on the disk: the file is all a hole.</summary>
    private static bool MakeTooLarge(string path)
    {
        using var file = File.Create(path);
        file.SetLength(DiskFileSystem.LargestRead + 1);
        return true;
    }
}
