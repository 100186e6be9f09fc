using System.Net;
using static System.FormattableString;

namespace Quorvane;

/// <summary>Opens a mail to support, with room to write above the facts that support needs.</summary>
public static class EmailUtils
{
    private const string Subject = "Plankwise Feedback";

    private static DeviceInfo Device => App.Current.Host.Device;

    private static string Resolution =>
        Invariant($"{Camera.Main.Window.Width} x {Camera.Main.Window.Height} @ {App.Current.TargetFrameRate}Hz");

    /// <summary>The long form, for a player who gave the game a low rating.</summary>
    /// <returns>Whether the system took it.</returns>
    public static bool SendEMail()
    {
        const int BlankLines = 20;
        var profile = UserData.Current;
        string[] lines =
        [
            "Please do not delete the important info below!",
            "Game Version:  " + profile.NowVersion,
            "System Info:  " + Device.OperatingSystem,
            "Channel Info:  " + GlobalVariables.Channel,
            "Device Info:  " + Device.Model,
            "Timezone:  " + Time.Zone.StandardName,
            "Screen Resolution:  " + Resolution,
            Invariant($"UserLevel:  {profile.Level}"),
            "System Language:  " + LanguageManager.DeviceLanguage,
            "UID:  " + Device.UniqueId,
            "Country:  " + Device.Region,
            "FBID:  ",
            "APPLEID:  ",
            "Time:  " + Time.Now.ToString(Device.Culture),
        ];
        return Open("My suggestion is:" + new string('\n', BlankLines) + string.Join('\n', lines) + '\n');
    }

    /// <summary>The short form, for the contact buttons. Coming back from it counts as a return to the game.</summary>
    /// <returns>Whether the system took it.</returns>
    public static bool SendContactMail()
    {
        const int BlankLines = 14;
        string[] lines =
        [
            "Please don’t delete the important info below!",
            "Game Version: " + App.Current.Game.Version,
            "System Info: " + Device.OperatingSystem,
            "Device Info: " + Device.Model,
            "Timezone: " + Time.Zone.StandardName,
            "Screen Resolution: " + Resolution,
            "System Language: " + LanguageManager.DeviceLanguage,
        ];
        return Open("My suggestion is: " + new string('\n', BlankLines) + string.Join('\n', lines));
    }

    /// <summary>Mail clients show the "+" of form encoding as a plus sign, so a blank becomes "%20".</summary>
    public static string MyEscapeURL(string text) => WebUtility.UrlEncode(text).Replace("+", "%20", StringComparison.Ordinal);

    private static bool Open(string body) => OutsideLinks.Open(
        $"mailto:{GameSettings.Current.SupportAddress}?subject={MyEscapeURL(Subject)}&body={MyEscapeURL(body)}");
}
