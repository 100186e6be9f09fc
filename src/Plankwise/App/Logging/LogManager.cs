using System.Globalization;

namespace Quorvane.Kilnworks.Libs.Log;

/// <summary>The tagged debug log, which start-up switches off in release builds.</summary>
/// <remarks>
/// While it is off, a call with up to four arguments allocates nothing, so pass values as arguments and don't build the message.
/// </remarks>
public static class LogManager
{
    private const int LongestMessage = 5000;

    public static bool Enabled
    {
        get => App.Shared<Switch>().IsOn;
        set => App.Shared<Switch>().IsOn = value;
    }

    /// <summary>Cuts the message to length, fills its placeholders and writes it as information.</summary>
    public static void Log(string message, params object?[] arguments)
    {
        if (Enabled)
        {
            Engine.Log.Info(Format(message[..Math.Min(message.Length, LongestMessage)], arguments));
        }
    }

    public static void Debug(string tag, string message, params object?[] arguments)
    {
        if (Enabled)
        {
            Log(tag + " " + message, arguments);
        }
    }

    public static void Debug<T0>(string tag, string message, T0 first) => Debug(tag, message, Enabled ? [first] : []);

    public static void Debug<T0, T1>(string tag, string message, T0 first, T1 second) =>
        Debug(tag, message, Enabled ? [first, second] : []);

    public static void Debug<T0, T1, T2>(string tag, string message, T0 first, T1 second, T2 third) =>
        Debug(tag, message, Enabled ? [first, second, third] : []);

    public static void Debug<T0, T1, T2, T3>(string tag, string message, T0 first, T1 second, T2 third, T3 fourth) =>
        Debug(tag, message, Enabled ? [first, second, third, fourth] : []);

    /// <summary>Marks a line as a complaint for the reader of the code; it is written just as a debug line is.</summary>
    public static void Error(string tag, string message, params object?[] arguments) => Debug(tag, message, arguments);

    public static void Error<T0>(string tag, string message, T0 first) => Debug(tag, message, first);

    public static void Error<T0, T1>(string tag, string message, T0 first, T1 second) => Debug(tag, message, first, second);

    public static void Error<T0, T1, T2>(string tag, string message, T0 first, T1 second, T2 third) =>
        Debug(tag, message, first, second, third);

    public static void Error<T0, T1, T2, T3>(string tag, string message, T0 first, T1 second, T2 third, T3 fourth) =>
        Debug(tag, message, first, second, third, fourth);

    private static string Format(string message, object?[] arguments)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, message, arguments);
        }
        catch (FormatException)
        {
            // The braces are not placeholders: the message holds JSON or a path, or the cut went through one.
            return message + string.Concat(arguments.Select(value => FormattableString.Invariant($" {value}")));
        }
    }

    private sealed class Switch
    {
        public bool IsOn { get; set; } = true;
    }
}
