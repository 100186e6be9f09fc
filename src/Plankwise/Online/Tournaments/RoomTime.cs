using System.Globalization;

namespace Quorvane.Vesk.Core.UI;

/// <summary>The times of a tournament room, from the text in which the server gives its creation.</summary>
public static class RoomTime
{
    private const int LifetimeSeconds = 15 * 60;

    /// <summary>When the room ends, in Unix seconds; null if the text is not a time.</summary>
    public static long? EndOf(string? createTime) => Parse(createTime)?.ToUnixTimeSeconds() + LifetimeSeconds;

    /// <summary>How long ago the room was created, or on which day; empty if the text is not a time.</summary>
    public static string AgeOf(string? createTime)
    {
        if (Parse(createTime) is not { } created)
        {
            return "";
        }

        var age = Time.UtcNow - created;
        return age switch
        {
            { TotalHours: < 1 } => LanguageManager.Format("#minutes_ago", Math.Max((int)age.TotalMinutes, 0)),
            { TotalDays: < 1 } => LanguageManager.Format("#hour_ago", age.Hours),
            _ => TimeZoneInfo.ConvertTime(created, Time.Zone).ToString("yyyy/MM/dd", CultureInfo.InvariantCulture),
        };
    }

    /// <summary>A time without a zone is UTC.</summary>
    private static DateTimeOffset? Parse(string? text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time) ? time : null;
}
