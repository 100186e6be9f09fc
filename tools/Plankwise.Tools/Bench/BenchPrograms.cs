using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Quorvane.Plankwise.Tools;

/// <summary>Runs the game and the bare window from their own build folders. The game's player is a returning one.</summary>
public sealed class BenchPrograms : IDisposable
{
    private const string ToolsProject = "tools/Plankwise.Tools";

    /// <summary>Its players have combos in every endless mode.</summary>
    private const int ComboGroup = 2;

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("plankwise-bench-");
    private readonly int port = FreePort();

    public BenchPrograms()
    {
        using var game = GameDriver.Start(Profiles.Veteran(profile => profile.Group = ComboGroup));
        const string ProfileFile = "GameData.dat";
        File.WriteAllBytes(Path.Combine(data.FullName, ProfileFile), game.Host.Files.Read(HeadlessHost.PathOf(ProfileFile)));
    }

    /// <returns>Its <see cref="Samples"/>.</returns>
    public string RunBareWindow(int frames) =>
        Run(Program("tools/Plankwise.BareWindow", frames.ToString(CultureInfo.InvariantCulture)));

    /// <returns>The probe's <see cref="Samples"/>.</returns>
    public string RunGame(ProbeKind probe)
    {
        var program = Program("src/Plankwise.Desktop", probe.ToString());
        program.Environment["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location;
        program.Environment["PLANKWISE_DATA_DIR"] = data.FullName;
        program.Environment["PLANKWISE_SERVER_HOST"] = "";
        program.Environment["PLANKWISE_SERVER_PORT"] = port.ToString(CultureInfo.InvariantCulture);
        program.Environment["PLANKWISE_FRAME_PACING"] = (probe == ProbeKind.Launch).ToString();
        return Run(program);
    }

    public void Dispose() => data.Delete(recursive: true);

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, port: 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    /// <summary>The executable of a project, in the configuration that these tools were built in.</summary>
    private static ProcessStartInfo Program(string project, string argument)
    {
        var output = Path.GetRelativePath(Checkout.PathOf(ToolsProject), AppContext.BaseDirectory);
        return new ProcessStartInfo(Checkout.PathOf(Path.Combine(project, output, Path.GetFileName(project))), [argument])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
    }

    /// <exception cref="DriverException">It failed.</exception>
    private static string Run(ProcessStartInfo program)
    {
        using var process = Process.Start(program)!;
        var complaints = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new DriverException($"{Path.GetFileName(program.FileName)} failed:\n{complaints.Result}");
        }

        Console.Error.Write(complaints.Result);
        return output;
    }
}
