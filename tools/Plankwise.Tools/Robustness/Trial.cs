using System.Collections.Concurrent;

namespace Quorvane.Plankwise.Tools;

/// <summary>Launches the game with one damaged file, and plays as far as the game allows.</summary>
/// <param name="damaged">None for a game that starts without the file.</param>
public sealed class Trial(GameDriver game, Specimen specimen, byte[]? damaged)
{
    private const int Moves = 4;

    private const string AsideSuffix = ".damaged";
    private const int DifferencesShown = 4;

    /// <summary>Several times what a trial with sound files takes.</summary>
    private const long MostBytes = 200_000_000;

    /// <summary>What the game holds when it starts without the file, once for each specimen.</summary>
    private static readonly ConcurrentDictionary<Specimen, Lazy<Dictionary<string, string?>>> WithoutFile = new();

    /// <summary>The file as the tool reads it, if it can, and what the game holds of the same once it has read it.</summary>
    private readonly Contents? contents = Contents.Of(specimen);
    private Dictionary<string, string>? values;
    private Dictionary<string, string?>? held;

    private bool wasTold;

    /// <exception cref="DriverException">The game failed the trial.</exception>
    public static Outcome Run(Specimen specimen, byte[] damaged)
    {
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var (game, trial, outcome) = Play(specimen, damaged);

        // Once the game has closed, which may write its files once more.
        CheckKept(game, specimen, damaged, outcome);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        if (allocated > MostBytes)
        {
            throw new DriverException($"The game allocated {allocated:N0} bytes.");
        }

        trial.CheckRead(outcome);
        return outcome;
    }

    private static (GameDriver Game, Trial Trial, Outcome Outcome) Play(Specimen specimen, byte[]? file)
    {
        var game = GameDriver.Start(arrange: host =>
        {
            host.IsBlank = true;
            foreach (var (path, content) in specimen.Data.Where(data => data.Key != specimen.Path))
            {
                host.Files.Write(path, content);
            }

            if (file != null)
            {
                FilesOf(host, specimen).Write(specimen.Path, file);
            }
        });

        var trial = new Trial(game, specimen, file);
        using (game)
        {
            return (game, trial, trial.Play());
        }
    }

    private Outcome Play()
    {
        game.WaitUntil(() => Scenes.Active != SceneName.Loading || game.Host.Log.Errors.Count > 0, what: "start-up to end");
        if (Scenes.Active == SceneName.Loading)
        {
            game.WaitUntil(() => game.CanTap("Quit"), seconds: 2, "the reason why the game can't start");
            ExcuseReportedErrors();
            return Outcome.Refused;
        }

        ReadNotices();
        if (contents is { IsReadAtStartUp: true })
        {
            Hold();
        }

        if (Scenes.Active == SceneName.Main)
        {
            Array.ForEach(specimen.Dialogs, Visit);
            game.EnterMode(specimen.Mode);
            ReadNotices();
        }

        PlaySomeMoves();
        if (wasTold)
        {
            ExcuseReportedErrors();
        }

        return FilesOf(game.Host, specimen).Exists(specimen.Path + AsideSuffix) ? Outcome.SetAside
            : wasTold ? Outcome.Notice : Outcome.Loaded;
    }

    /// <summary>Notes what the game holds of the values in the file, as soon as it has read it.</summary>
    private void Hold()
    {
        var contents = this.contents!;
        values = damaged == null ? null : contents.Decode(damaged);
        var names = contents.Decode(specimen.Read())!.Keys.Union(values?.Keys.AsEnumerable() ?? []);
        held = names.ToDictionary(name => name, contents.Held);
    }

    /// <summary>
    /// A file that the game kept is one that it read: what it holds is what the tool read in the file. One that it set aside
    /// is one that it told the player of, and the game holds what it holds with no file.
    /// </summary>
    private void CheckRead(Outcome outcome)
    {
        // The player is told why the game can't start, and the file is left as it was.
        if (contents == null || outcome == Outcome.Refused)
        {
            return;
        }

        if (outcome == Outcome.SetAside)
        {
            if (!wasTold)
            {
                throw new DriverException($"The game set {specimen.Path} aside without a word to the player.");
            }

            var anew = WithoutFile.GetOrAdd(specimen, _ => new(() => Play(specimen, file: null).Trial.held!)).Value;
            if (contents.Renewed(anew).FirstOrDefault(name => held![name] != anew[name]) is { } kept)
            {
                throw new DriverException(
                    $"Having set {specimen.Path} aside, the game holds {kept} {held![kept]}, and {anew[kept]} with no file.");
            }

            return;
        }

        if (values == null)
        {
            throw new DriverException($"The game went on with {specimen.Path} in place, yet the file can't be decoded.");
        }

        if (contents.Binds(values) && contents.Differences(values, held!).ToList() is [_, ..] differences)
        {
            throw new DriverException(
                $"The game holds other values than {specimen.Path}: {string.Join("; ", differences.Take(DifferencesShown))}.");
        }
    }

    private static IFileSystem FilesOf(HeadlessHost host, Specimen specimen) => specimen.IsAsset ? host.Assets : host.Files;

    /// <summary>A file that is set aside is kept byte for byte, and one that the game can't start with is left alone.</summary>
    private static void CheckKept(GameDriver game, Specimen specimen, byte[] damaged, Outcome outcome)
    {
        var (files, aside) = (FilesOf(game.Host, specimen), specimen.Path + AsideSuffix);
        if (files.Exists(aside) && !Holds(files, aside, damaged))
        {
            throw new DriverException(
                $"{aside} is not the damaged file as it was: {files.Length(aside):N0} bytes, not {damaged.Length:N0}.");
        }

        if (!files.Exists(aside) && outcome == Outcome.Refused && !Holds(files, specimen.Path, damaged))
        {
            throw new DriverException($"The game refused to start, yet {specimen.Path} is not as it found it.");
        }
    }

    private static bool Holds(IFileSystem files, string path, byte[] content) =>
        files.Exists(path) && files.Read(path).AsSpan().SequenceEqual(content);

    private void Visit(string dialog)
    {
        DialogManager.Instance.ShowDialog(dialog);
        game.Step(frames: 3);
        DialogManager.Instance.CloseAllDialogs();
    }

    private void ReadNotices()
    {
        game.Wait(0.3f);
        while (game.Showing<Notice>().Any())
        {
            wasTold = true;
            game.Tap("Ok");
        }
    }

    private void PlaySomeMoves()
    {
        game.WaitUntil(() => !SceneTransManager.Instance.IsSwitching);
        if (Scenes.Active == SceneName.Game && game.Shows(DialogName.TournamentContinueDlg))
        {
            game.Tap("Continue");
        }

        if (contents is { IsReadAtStartUp: false })
        {
            Hold();
        }

        if (Scenes.Active != SceneName.Game)
        {
            return;
        }

        // Ended as by the clock, so that the result's dialog meets the damaged values too.
        if (new Bot(game).Play(Moves) == Moves)
        {
            GameLogic.Instance.ProcessLevelFinish();
        }

        game.WaitUntil(() => DialogManager.Instance.IsDialogShowing() || game.IsShowingAd, what: "the game's result");
        game.Wait(0.5f);
        var profile = UserData.Current;
        int[] amounts = [GameLogic.Instance.Score, profile.Coin, profile.Diamond, profile.ErasingPropNum, profile.RefreshPropNum];
        if (amounts.Min() < 0)
        {
            throw new DriverException("The score or a balance is negative.");
        }
    }

    /// <summary>What the player was told of may be in the log as well, but never as an exception with its stack.</summary>
    private void ExcuseReportedErrors()
    {
        if (!game.Host.Log.Errors.Any(error => error.Contains("\n   at ", StringComparison.Ordinal)))
        {
            game.Host.Log.TakeErrors();
        }
    }
}
