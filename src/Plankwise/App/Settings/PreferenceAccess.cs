using System.Globalization;

namespace Quorvane.Vesk.Conf;

/// <summary>Lets the preference store be used with the game's keys, and with dates.</summary>
public static class PreferenceAccess
{
    /// <summary>The same in every culture, so that a change of language doesn't change what a stored date means.</summary>
    private const string DateFormat = "yyyy-MM-dd HH:mm:ss";

    extension(Preferences)
    {
        public static int GetInt(PreferenceKey key, int fallback = 0) => Preferences.GetInt(key.ToString(), fallback);

        public static void SetInt(PreferenceKey key, int value) => Preferences.SetInt(key.ToString(), value);

        public static void Increment(PreferenceKey key) => SetInt(key, GetInt(key) + 1);

        /// <summary>A local time; null when none is stored, or what is stored is not a date.</summary>
        public static DateTime? GetDate(PreferenceKey key)
        {
            var text = Preferences.GetString(key.ToString());
            return DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, default, out var date) ? date : null;
        }

        public static void SetDate(PreferenceKey key, DateTime date) =>
            Preferences.SetString(key.ToString(), date.ToString(DateFormat, CultureInfo.InvariantCulture));
    }
}
