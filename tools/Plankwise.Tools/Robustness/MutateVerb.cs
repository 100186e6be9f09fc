/*
 * Runs one trial for each seed, in parallel. A seed settles the kind of file, and its Dice then
 * picks the specimen and drives the Mutator, so a failure can be replayed from its seed alone. Try
 * turns an exception or a timeout of the trial into Outcome.Failed, and the outcomes are tallied
 * by kind at the end.
 */
using System.Collections.Concurrent;

namespace Quorvane.Plankwise.Tools;

/// <summary>Gives the game one damaged file after another: each must end in a load or in a clear error.</summary>
public sealed class MutateVerb : IVerb
{
    private const int TrialsToALine = 500;
    private const int FaultLinesShown = 6;

    /// <summary>Neighbouring seeds would otherwise begin with related rolls.</summary>
    private const int Scatter = -1_640_531_535;

    /// <summary>Real time, for a frame that never ends. The driver catches a game that runs but is stuck.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public string Name => "mutate";

    public string Usage => "[--count N] [--seed S]: plays the game with N damaged files, one for each seed from S on.";

    public bool Run(Arguments arguments)
    {
        var (first, count) = (arguments.Number("seed", 1), arguments.Number("count", 10_000));
        if (count < 1)
        {
            throw new UsageException("--count takes 1 or more.");
        }

        var kinds = Specimens.Collect().GroupBy(specimen => specimen.Kind).Select(kind => kind.ToList()).ToList();

        // The player's own files get a second share: they are the ones that are written.
        kinds = [.. kinds, .. kinds.Where(kind => !kind[0].IsAsset)];
        var results = new ConcurrentQueue<(string Kind, Outcome Outcome)>();
        var done = 0;
        // Without buffering, a lane takes one seed at a time, so a slow trial holds up no seeds
        // queued behind it.
        var seeds = Partitioner.Create(Enumerable.Range(first, count), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(seeds, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
        {
            var dice = new Dice(seed * Scatter);
            // The seed rather than a roll picks the kind, so seeds in a row go round the kinds
            // evenly. The cast keeps the index from being negative: with 10 kinds, seed -1 becomes
            // 4294967295 and gives 5.
            var specimen = dice.Pick(kinds[(int)((uint)seed % kinds.Count)]);
            results.Enqueue((specimen.Kind, Try(specimen, new Mutator(dice), seed)));
            // Increment hands each number to one lane only, so no progress line is printed twice.
            if (Interlocked.Increment(ref done) is var soFar && soFar % TrialsToALine == 0)
            {
                Console.WriteLine($"{soFar} of {count}");
            }
        });

        PrintRow("", Enum.GetNames<Outcome>());
        foreach (var kind in results.GroupBy(result => result.Kind, result => result.Outcome).OrderBy(kind => kind.Key))
        {
            PrintTally(kind.Key, kind);
        }

        PrintTally("All", results.Select(result => result.Outcome));
        return results.All(result => result.Outcome != Outcome.Failed);
    }

    private static Outcome Try(Specimen specimen, Mutator mutator, int seed)
    {
        // Comes before the trial, as the report of a failure reads the Story that this sets.
        var damaged = mutator.Mutate(specimen);
        try
        {
            var trial = Task.Factory.StartNew(() => Trial.Run(specimen, damaged), TaskCreationOptions.LongRunning);
            // Only the waiting ends after Patience; the stuck trial keeps its thread. GetResult
            // throws the trial's own exception rather than an AggregateException, which the test
            // for DriverException below relies on.
            return trial.WaitAsync(Patience).GetAwaiter().GetResult();
        }
        catch (Exception failure)
        {
            var fault = (failure is DriverException ? failure.Message : failure.ToString()).Split('\n').Take(FaultLinesShown);
            var heading = $"FAILED in {specimen.Mode} with {specimen.Path}, {mutator.Story}:";
            Console.WriteLine(string.Join("\n  ", [heading, .. fault, $"To replay it: mutate --seed {seed} --count 1"]));
            return Outcome.Failed;
        }
    }

    private static void PrintTally(string kind, IEnumerable<Outcome> outcomes) =>
        PrintRow(kind, Enum.GetValues<Outcome>().Select(outcome => $"{outcomes.Count(other => other == outcome)}"));

    private static void PrintRow(string title, IEnumerable<string> cells) =>
        Console.WriteLine($"{title,-24}{string.Concat(cells.Select(cell => $"{cell,10}"))}");
}
