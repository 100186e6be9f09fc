using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Win32.SafeHandles;
using Quorvane.Plankwise.Desktop;

namespace Quorvane.Plankwise.Tools;

/// <summary>
/// A real directory in which a game is killed in the middle of saving one of the files that it writes whole. The game saves
/// all of them in rounds, and stops, in step with this side, at every round and at every write into that file or its
/// temporary copy, once the write's first byte is on disk. The second round shows how many such writes a save makes, and that
/// none goes over the file in place; the third is killed at one of them. The file must then hold what it held before that
/// round or all that the round was writing, and a launch must remove what the save that was cut off left beside it.
/// </summary>
public sealed partial class KillSite : IDisposable
{
    public const string VictimFlag = "victim";

    private const string RoundKey = "Round";
    private const string Ready = "ready";
    private const string Writing = "writing";
    private const string Saved = "saved";
    private const int WatchedRound = 2;
    private const int KilledRound = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private static readonly Dictionary<GameType, Lazy<Dictionary<string, byte[]>>> Machines =
        Enum.GetValues<GameType>().ToDictionary(mode => mode, mode => new Lazy<Dictionary<string, byte[]>>(() => Machine(mode)));

    private readonly DirectoryInfo root;

    /// <param name="target">One of <see cref="Files"/>.</param>
    public KillSite(string target)
    {
        // The machine first, as a directory made before a failure to play it would be left behind.
        var machine = Machines[ModeOf(target)].Value;
        (Target, root) = (target, Directory.CreateTempSubdirectory("plankwise-kills-"));
        foreach (var (path, content) in machine)
        {
            var file = new FileInfo(Path.Combine(root.FullName, path));
            file.Directory!.Create();
            File.WriteAllBytes(file.FullName, content);
        }
    }

    /// <summary>Every file that the game replaces whole when it saves.</summary>
    public static IReadOnlyList<string> Files { get; } =
    [
        Specimens.ProfilePath,
        .. Enum.GetValues<GameType>().Select(GameDriver.SavedGamePath),
        Specimens.PreferencesPath,
        HeadlessHost.PathOf(LocalGameServices.FileName),
        HeadlessHost.PathOf(ReminderSchedule.FileName),
        HeadlessHost.PathOf(DataDirectory.DeviceIdFile),
    ];

    public string Target { get; }

    /// <summary>The victim's side, in the working directory. It ends when whoever started it stops answering.</summary>
    public static void SaveUntilKilled(string target)
    {
        HashSet<string> own = [Path.GetFullPath(target), Path.GetFullPath(UnfinishedWrites.CopyOf(target))];
        var watched = new DiskFileSystem
        {
            FirstByteWritten = (path, content) =>
            {
                if (own.Contains(Path.GetFullPath(path)))
                {
                    Tell($"{Writing} {Convert.ToHexString(SHA256.HashData(content))}");
                }
            },
        };

        using var game = GameDriver.Launch(arrange: host => host.Files = watched);
        using var data = new DataDirectory(Path.GetFullPath(HeadlessHost.DataDirectory));
        game.EnterMode(ModeOf(target));
        for (var count = 1; ; count++)
        {
            // A device id is written only when the one there can't be read.
            new DiskFileSystem().Write(data.PathOf(DataDirectory.DeviceIdFile), Encoding.UTF8.GetBytes($"round {count}"));
            Tell($"{Ready} {count}");
            var round = GameLogic.Instance.Score = ++UserData.Current.Coin;
            Preferences.SetInt(RoundKey, round);
            App.Get<IGameServices>().ReportScore(RoundKey, round, answered: null);
            App.Get<IReminders>().Schedule(
                new Reminder(Id: 1, RoundKey, RoundKey, round.ToString(CultureInfo.InvariantCulture), Time.Now.AddDays(1)));
            ApplicationController.ProcessApplicationQuit();
            Preferences.Save();
            App.Get<StandIns>().Save();
            data.ReadDeviceId(watched);
            game.ThrowIfErrors();
            Tell($"{Saved} {round}");
        }
    }

    /// <summary>Starts a game, kills it inside a save of <see cref="Target"/>, and looks at what is left.</summary>
    /// <param name="number">Which kill of this file it is: each cuts short the next of the save's writes into it.</param>
    public Kill KillWhileSaving(int number)
    {
        var tools = Path.ChangeExtension(typeof(KillSite).Assembly.Location, OperatingSystem.IsWindows() ? ".exe" : null);
        using var victim = Process.Start(new ProcessStartInfo(tools, ["kills", "--" + VictimFlag, Target])
        {
            WorkingDirectory = root.FullName,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;

        var (fault, watch) = (default(string), new Watch());
        try
        {
            fault = Follow(victim, number, watch);
        }
        finally
        {
            victim.Kill();
            victim.WaitForExit();
            watch.Held?.Dispose();
        }

        fault ??= FindCutOff(watch) ?? FindLoss(watch.SavedRound);
        return new Kill(Target, watch.Write, watch.Writes, fault);
    }

    public void Dispose() => root.Delete(recursive: true);

    /// <summary>The data directory of a player some moves into a game of that mode, signed in to the game services.</summary>
    private static Dictionary<string, byte[]> Machine(GameType mode)
    {
        var machine = Specimens.MidGame(mode, Profiles.Veteran(profile => profile.GameCenterLogined = true));
        machine[HeadlessHost.PathOf(LocalGameServices.FileName)] = """{ "signedIn": true }"""u8.ToArray();
        return machine;
    }

    private static GameType ModeOf(string target) =>
        Enum.GetValues<GameType>().FirstOrDefault(mode => GameDriver.SavedGamePath(mode) == target, GameType.Classic);

    /// <summary>Says where the victim is, and waits until this side lets it go on.</summary>
    private static void Tell(string line)
    {
        Console.WriteLine(line);
        if (Console.ReadLine() == null)
        {
            Environment.Exit(0);
        }
    }

    /// <summary>Answers the victim until the moment of the kill.</summary>
    /// <returns>Why it could not come, if it did not.</returns>
    private string? Follow(Process victim, int number, Watch watch)
    {
        var round = 0;
        while (true)
        {
            var reading = victim.StandardOutput.ReadLineAsync();
            if (!reading.Wait(Patience))
            {
                return $"The game stood still for {Patience.TotalSeconds} s.";
            }

            switch (reading.Result?.Split(' '))
            {
                case null:
                    return "The game ended before it was killed.";
                case [Ready, var count]:
                    round = int.Parse(count, CultureInfo.InvariantCulture);
                    watch.Before = Read(Target);
                    if (round == WatchedRound)
                    {
                        if (watch.Before == null)
                        {
                            return $"{Target} is not there after a round of saves.";
                        }

                        watch.Held = Hold(FullPath(Target));
                    }

                    break;
                case [Writing, _] when round == WatchedRound:
                    watch.Writes++;
                    break;
                case [Writing, var content] when round == KilledRound && ++watch.Write == (number % watch.Writes) + 1:
                    watch.Writing = content;
                    return null;
                case [Saved, var saved]:
                    watch.SavedRound = int.Parse(saved, CultureInfo.InvariantCulture);
                    if (round == WatchedRound && FindOverwrite(watch) is { } overwrite)
                    {
                        return overwrite;
                    }

                    if (round == KilledRound)
                    {
                        return $"A save of {Target} made {watch.Write} of the {watch.Writes} writes that the one before made.";
                    }

                    break;
                case [Writing, _]:
                    break;
                default:
                    // Not from the victim's side, so it waits for no answer.
                    continue;
            }

            victim.StandardInput.WriteLine();
        }
    }

    /// <summary>At the end of the watched round, sees that its save replaced the file whole.</summary>
    private string? FindOverwrite(Watch watch)
    {
        var held = watch.Held!;
        var buffer = new byte[RandomAccess.GetLength(held)];
        var heldNow = buffer[..RandomAccess.Read(held, buffer, fileOffset: 0)];
        return watch.Writes == 0 ? $"The game was never seen writing {Target}, or its copy, in a round of saves."
            : !heldNow.AsSpan().SequenceEqual(watch.Before) ? $"{Target} was written over in place, not replaced whole."
            : Read(Target) is { } now && now.AsSpan().SequenceEqual(watch.Before) ? $"A round of saves left {Target} as it was."
            : null;
    }

    /// <summary>Sees that the file cut short in its save holds either what it held or what was being written.</summary>
    private string? FindCutOff(Watch watch) => Read(Target) switch
    {
        null => $"{Target} is missing after a kill inside its save.",
        var left when left.AsSpan().SequenceEqual(watch.Before) => null,
        var left when Convert.ToHexString(SHA256.HashData(left)) == watch.Writing => null,
        var left => $"{Target} holds {left.Length} bytes after a kill inside its save: neither what it held nor what came.",
    };

    private string? FindLoss(int savedRound)
    {
        try
        {
            // Through an overlay, so that the directory stays as the kill left it.
            var files = new OverlayFileSystem(root.FullName);
            using var game = GameDriver.Launch(arrange: host => host.Files = files);
            game.EnterMode(ModeOf(Target));
            int[] rounds = [UserData.Current.Coin, GameLogic.Instance.Score, Preferences.GetInt(RoundKey)];
            var left = files.List(HeadlessHost.DataDirectory)
                .Where(path => path.EndsWith(UnfinishedWrites.Suffix, StringComparison.Ordinal));
            return game.Showing<Notice>().Any() ? "The game opens with a notice."
                : left.FirstOrDefault() is { } copy ? $"The game was launched again, and {copy} is still there."
                : rounds.All(round => round == savedRound || round == savedRound + 1) ? null
                : $"Round {savedRound} was saved, but the profile, game and preferences hold {string.Join(", ", rounds)}.";
        }
        catch (DriverException failure)
        {
            return failure.Message;
        }
    }

    /// <summary>
    /// Opens a file to read with the system's own call. A handle of the runtime's would lock the file, and so make a game that
    /// writes over it in place fail to open it.
    /// </summary>
    private static SafeFileHandle Hold(string path)
    {
        const int ReadOnly = 0;
        var file = new SafeFileHandle(open(path, ReadOnly), ownsHandle: true);
        return file.IsInvalid ? throw new IOException($"{path} can't be opened: error {Marshal.GetLastPInvokeError()}.") : file;
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int open(string path, int flags);

    private string FullPath(string file) => Path.Combine(root.FullName, file);

    private byte[]? Read(string file) => File.Exists(FullPath(file)) ? File.ReadAllBytes(FullPath(file)) : null;

    /// <summary>What this side has seen of the victim's saves.</summary>
    private sealed class Watch
    {
        /// <summary>The file as it was at the start of the latest round.</summary>
        public byte[]? Before { get; set; }

        /// <summary>The file as the watched round found it, which a save that replaces the file leaves alone.</summary>
        public SafeFileHandle? Held { get; set; }

        public int Writes { get; set; }

        public int Write { get; set; }

        /// <summary>The hash of what the write that was cut short was putting in the file.</summary>
        public string? Writing { get; set; }

        public int SavedRound { get; set; }
    }
}
