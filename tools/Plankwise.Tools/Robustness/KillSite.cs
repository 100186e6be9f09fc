using System.Diagnostics;
using System.Globalization;

namespace Quorvane.Plankwise.Tools;

/// <summary>
/// A real directory in which one game after another is killed. The game saves in rounds, writes the round's number into each
/// of its files, and prints it when all are saved: so each file must hold the last number printed, or the next. A launch after
/// the kill must also have removed what the save that was cut off left beside its file.
/// </summary>
public sealed class KillSite : IDisposable
{
    public const string VictimFlag = "victim";

    private const GameType Mode = GameType.Classic;
    private const string RoundKey = "Round";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("plankwise-kills-");

    public KillSite()
    {
        var machine = Specimens.MidGame(Mode, Profiles.Veteran());
        foreach (var (path, content) in machine)
        {
            new DiskFileSystem().Write(Path.Combine(root.FullName, path), content);
        }
    }

    public static IReadOnlyList<string> Files { get; } =
        [Specimens.ProfilePath, GameDriver.SavedGamePath(Mode), Specimens.PreferencesPath];

    /// <summary>The victim's side, in the working directory. It also ends if whoever started it goes away.</summary>
    public static void SaveUntilKilled()
    {
        var orphaned = Task.Run(Console.In.ReadToEnd);
        using var game = GameDriver.Launch(arrange: host => host.Files = new DiskFileSystem());
        game.EnterMode(Mode);
        while (!orphaned.IsCompleted)
        {
            var round = GameLogic.Instance.Score = ++UserData.Current.Coin;
            Preferences.SetInt(RoundKey, round);
            ApplicationController.ProcessApplicationQuit();
            Preferences.Save();
            game.ThrowIfErrors();
            Console.WriteLine(round.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Starts a game, sends it SIGKILL as soon as it is seen writing that file, and looks at what is left.</summary>
    public Kill KillWhileSaving(string file)
    {
        var tools = Path.ChangeExtension(typeof(KillSite).Assembly.Location, OperatingSystem.IsWindows() ? ".exe" : null);
        using var victim = Process.Start(new ProcessStartInfo(tools, ["kills", "--" + VictimFlag])
        {
            WorkingDirectory = root.FullName,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;

        // By the first round the launch has removed the temporary file that the kill before left.
        if (victim.StandardOutput.ReadLine() is not { } firstRound)
        {
            return new Kill(Unfinished: null, Bytes: 0, "The game ended before it had saved.");
        }

        var (target, waiting) = (CopyOf(file).FullName, Stopwatch.StartNew());
        while (!File.Exists(target) && waiting.Elapsed < Patience)
        {
            // A sleep would outlast the save.
            Thread.SpinWait(1);
        }

        victim.Kill();
        victim.WaitForExit();
        var lastRound = victim.StandardOutput.ReadToEnd().Split('\n')[..^1].LastOrDefault(firstRound);
        var unfinished = Files.FirstOrDefault(path => CopyOf(path).Exists);
        var bytes = unfinished == null ? 0 : CopyOf(unfinished).Length;
        return new Kill(unfinished, bytes, FindLoss(int.Parse(lastRound, CultureInfo.InvariantCulture)));
    }

    public void Dispose() => root.Delete(recursive: true);

    private FileInfo CopyOf(string file) => new(Path.Combine(root.FullName, UnfinishedWrites.CopyOf(file)));

    private string? FindLoss(int savedRound)
    {
        try
        {
            // Through an overlay, so that the next victim finds the directory as this one left it.
            var files = new OverlayFileSystem(root.FullName);
            using var game = GameDriver.Launch(arrange: host => host.Files = files);
            game.EnterMode(Mode);
            int[] rounds = [UserData.Current.Coin, GameLogic.Instance.Score, Preferences.GetInt(RoundKey)];
            var left = files.List(HeadlessHost.DataDirectory).Where(path => path.EndsWith(UnfinishedWrites.Suffix, StringComparison.Ordinal));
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
}
