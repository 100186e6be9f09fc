/*
 * Starts a program, waits for it to end and returns what it wrote to standard output, whatever its
 * exit code.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Quorvane.Engine.Sdl;

/// <summary>Runs other programs of the machine.</summary>
public static class Programs
{
    /// <inheritdoc cref="IShell.Run"/>
    public static string Run(string program, IReadOnlyList<string> arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
            // Read before waiting: a program that fills the pipe would otherwise never exit.
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return output;
        }
        catch (Win32Exception failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }
}
