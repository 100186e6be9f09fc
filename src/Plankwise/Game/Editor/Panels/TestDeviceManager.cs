namespace Quorvane.Kilnworks.Common.DataAnalytics;

/// <summary>The makers' own devices, by the ids under which they report to the analytics service.</summary>
public static class TestDeviceManager
{
    public static IReadOnlyList<string> TestUids => App.Shared<Devices>();

    public static void Init()
    {
        foreach (var uid in GameSettings.Current.TestDevices.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            AddTestDevice(uid.Trim());
        }
    }

    public static void AddTestDevice(string uid) => App.Shared<Devices>().Add(uid);

    public static void DeleteTestDevice(string uid) => App.Shared<Devices>().Remove(uid);

    private sealed class Devices : List<string>;
}
