using System.Globalization;
using System.Text;

namespace Quorvane.Plankwise.Desktop;

/// <summary>What the game's process sets up before anything else runs.</summary>
public static class GameProcess
{
    /// <summary>
    /// Numbers in a file, a request or the log look the same whatever the locale. And the runtime never makes a culture of
    /// the locale's name, which aborts the process on a name that it can't take, such as "-": the game reads the name itself.
    /// </summary>
    public static void UseInvariantCulture()
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
    }

    /// <summary>Standard error, which every line of the game to the terminal goes through.</summary>
    public static TerminalWriter StandardError()
    {
        try
        {
            _ = Console.OutputEncoding;
        }
        catch (ArgumentException)
        {
            // The runtime fails to find the character set in a locale such as "." or "en_US.": UTF-8 then, as for "C".
            Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        }

        return new TerminalWriter(Console.Error);
    }
}
