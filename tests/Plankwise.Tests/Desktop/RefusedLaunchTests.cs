using System.Diagnostics;

namespace Quorvane.Plankwise.Tests;

/// <summary>
/// The game's own executable, refused by a setting before its window: whatever the locale's name and wherever standard error
/// goes, it says why in one line, where that can be read, and exits 1.
/// </summary>
public sealed class RefusedLaunchTests : IDisposable
{
    private const string Refusal =
        "Plankwise: ServerPort must be a whole number from 0 to 65535, which PLANKWISE_SERVER_PORT is not.";

    private readonly string data = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    /// <summary>The runtime can't take the first few, and those after them are the usual kinds.</summary>
    public static TheoryData<string, string> Locales =>
    [
        ("LC_ALL", "-"), ("LC_ALL", "."), ("LANG", "."), ("LC_MESSAGES", "-"), ("LC_ALL", "en_US."), ("LC_ALL", "en_US@"),
        ("LC_ALL", ".."), ("LC_ALL", "C"), ("LC_ALL", "POSIX"), ("LC_ALL", "en_US.UTF-8"), ("LC_ALL", "de_DE@euro"),
        ("LC_ALL", "zz_ZZ"), ("LC_ALL", ""), ("LC_ALL", new string('x', 4096)), ("LC_ALL", "en_US." + new string('x', 4096)),
    ];

    [Theory]
    [MemberData(nameof(Locales))]
    public void Any_locale_is_refused_in_one_line(string variable, string locale)
    {
        var (status, said) = Launch("", (variable, locale));

        Assert.Equal((1, Refusal + "\n"), (status, said));
    }

    [Theory]
    [InlineData("2>&-")]
    [InlineData("2>/dev/full")]
    public void A_terminal_that_takes_nothing_still_hears_of_a_refusal_by_the_status(string terminal) =>
        Assert.Equal((1, ""), Launch(terminal));

    /// <param name="redirect">Where the shell sends standard error, if not here.</param>
    private (int Status, string Said) Launch(string redirect, params (string Name, string Value)[] variables)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The locale's variables and these devices are Linux's.");
        var game = Path.Combine(AppContext.BaseDirectory, "Plankwise.Desktop");
        var start = new ProcessStartInfo("/bin/sh", ["-c", $"exec \"$0\" {redirect}", game])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var name in (string[])["LANG", "LC_ALL", "LC_MESSAGES", "DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEO_DRIVER"])
        {
            start.Environment.Remove(name);
        }

        (start.Environment["PLANKWISE_SERVER_PORT"], start.Environment["PLANKWISE_DATA_DIR"]) = ("abc", data);
        foreach (var (name, value) in variables)
        {
            start.Environment[name] = value;
        }

        using var process = Process.Start(start)!;
        var said = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, said.Result);
    }
}
