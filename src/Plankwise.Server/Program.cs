using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using Quorvane.Plankwise.Server;

if (CommandLine.Parse(args) is not { } options)
{
    Console.Error.WriteLine(CommandLine.Usage);
    return 2;
}

var stopRequested = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestStop);
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestStop);

try
{
    await using var server = await CompetitionServer.StartAsync(options with { ReportFault = Report });
    Console.WriteLine($"Listening on {server.Address}");
    await stopRequested.Task;
    return 0;
}
catch (ServerStartException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

// A fault of the database comes from outside the server and is told in one line; any other is ours, and keeps its trace.
static void Report(Exception fault) =>
    Console.Error.WriteLine(fault is SqliteException refusal ? DatabaseFaults.Report(refusal) : fault.ToString());

void RequestStop(PosixSignalContext signal)
{
    signal.Cancel = true;
    stopRequested.TrySetResult();
}
