using System.Globalization;

namespace Quorvane;

/// <summary>Reads what a maker typed into the developer panel or the level editor.</summary>
public static class Typed
{
    /// <summary>Enough characters for any number that fits.</summary>
    public const int NumberLength = 11;

    /// <param name="field">What the message calls the input.</param>
    /// <exception cref="RefusedInputException">The text is no whole number, or one out of range.</exception>
    public static int Number(string text, string field, int least = int.MinValue, int most = int.MaxValue)
    {
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
        {
            throw new RefusedInputException($"{field}: \"{text}\" is not a whole number.");
        }

        return number < least ? throw new RefusedInputException($"{field} must be at least {Text(least)}.")
            : number > most ? throw new RefusedInputException($"{field} must be at most {Text(most)}.")
            : number;
    }

    public static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Runs an action that reads all its inputs before it changes anything, and shows why if it is refused.</summary>
    public static void Attempt(this ToastManager toast, Action action)
    {
        try
        {
            action();
        }
        catch (RefusedInputException refusal)
        {
            toast.ShowToast(refusal.Message, ToastManager.ToastType.Error);
        }
    }
}
