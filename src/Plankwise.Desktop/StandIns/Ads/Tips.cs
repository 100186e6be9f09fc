namespace Quorvane.Plankwise.Desktop;

/// <summary>The advice that placeholder ads give, each piece in its turn.</summary>
internal sealed class Tips
{
    private static readonly string[] Keys = ["#ad_tip_lines", "#ad_tip_room", "#ad_tip_order", "#ad_tip_edges", "#ad_tip_holes"];

    private int shown;

    public string Next() => LanguageManager.GetString(Keys[shown++ % Keys.Length]);
}
