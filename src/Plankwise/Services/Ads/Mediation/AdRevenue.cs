/*
 * Each impression is logged under two event names with the same properties, and its revenue is
 * added to a sum kept in preferences. Once that sum reaches 0.01 it is sent as one event and
 * starts again from zero.
 */
namespace Quorvane;

/// <summary>Reports what each ad earned, and the running total each time it has reached a cent.</summary>
internal static class AdRevenue
{
    private const string UnreportedKey = "TaichiTroasCache";
    private const string Currency = "USD";
    private const float SmallestReport = 0.01f;

    public static void Report(AdImpression impression)
    {
        var service = App.Get<ICrashReporting>();
        var parameters = new EventProperties
        {
            ["ad_platform"] = "ironSource",
            ["ad_source"] = impression.AdNetwork,
            ["ad_format"] = impression.AdUnit,
            ["ad_unit_name"] = impression.InstanceName,
            ["currency"] = Currency,
        };
        if (impression.Revenue is { } revenue)
        {
            parameters["value"] = revenue;
        }

        service.LogEvent("ad_impression", parameters);
        service.LogEvent("Ad_Impression_Revenue", parameters);

        // An impression without revenue adds 0. With 0.004 kept and 0.007 earned, the total of
        // 0.011 is sent and 0 is stored.
        var total = (float)((impression.Revenue ?? 0) + Preferences.GetFloat(UnreportedKey));
        if (total >= SmallestReport)
        {
            service.LogEvent("Total_Ads_Revenue_001", new EventProperties { ["value"] = total, ["currency"] = Currency });
            total = 0;
        }

        Preferences.SetFloat(UnreportedKey, total);
    }
}
