using Quorvane.Plankwise.Tools;

/// <summary>
/// The runtime calls this, by its name, in a program that is started with these tools in <c>DOTNET_STARTUP_HOOKS</c>. That is
/// how a probe gets into the game's own executable, with its own files and runtime settings, without the game knowing of it.
/// </summary>
internal static class StartupHook
{
    public static void Initialize()
    {
        GameProbe.Run(Enum.Parse<ProbeKind>(Environment.GetCommandLineArgs()[1]));
        Environment.Exit(0);
    }
}
