using System.Text;
using System.Text.Json;
using Quorvane.Plankwise.Desktop;

namespace Quorvane.Plankwise.Tools;

public sealed partial class GameDriver
{
    public bool IsShowingAd => Shows("InterstitialAd") || Shows("VideoAd");

    /// <summary>Waits for the first interstitial of the run, which loads three seconds after launch.</summary>
    public void WaitForAds() => WaitUntil(() => QuorvaneAdManager.Instance.IsInterstitialReady());

    /// <summary>Watches the video that has been asked for to its end, and claims the reward.</summary>
    public void WatchVideo()
    {
        WaitUntil(() => Shows("VideoAd"), seconds: 2, "a video");
        Tap("LeaveAd");
    }

    /// <summary>Closes the ad that is showing or has just been asked for, as soon as it can be. A video is cut short.</summary>
    /// <returns>Whether there was one.</returns>
    public bool CloseAd()
    {
        Step();
        var showing = IsShowingAd;
        if (showing)
        {
            Tap("CloseAd");
        }

        return showing;
    }

    /// <summary>Signs in to the game services, from wherever the game is.</summary>
    public void SignIn()
    {
        App.MakeCurrent();
        GameServices.SignIn();
        Tap("ConfirmSignIn");
    }

    /// <summary>The lines of one of the reporting services' files, oldest first.</summary>
    public IReadOnlyList<JsonElement> JournalLines(string fileName)
    {
        App.MakeCurrent();
        App.Get<StandIns>().Save();
        var path = HeadlessHost.PathOf(fileName);
        var text = Host.Files.Exists(path) ? Encoding.UTF8.GetString(Host.Files.Read(path)) : "";
        return [.. text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonElement.Parse(line))];
    }

    /// <summary>The events that a reporting service has had, each as "name key=value key=value".</summary>
    public IReadOnlyList<string> ReportedEvents(string fileName = EventJournal.FileName) =>
    [
        .. from line in JournalLines(fileName)
           where line.GetProperty("kind").GetString() == "event"
           let properties = line.GetProperty("properties").EnumerateObject()
               .Select(property => $" {property.Name}={property.Value}")
           select line.GetProperty("name").GetString() + string.Concat(properties),
    ];
}
