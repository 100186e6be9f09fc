namespace Quorvane;

/// <summary>A place in a ranking: a medal, or a number on a plate.</summary>
public sealed class PlaceBadge(Image rankImg, Label rankText)
{
    public static PlaceBadge Build(SceneObject place) =>
        new(place.Picture(null), place.Child("Number").Stretched(left: 5, right: 5).Caption("", 26));

    /// <param name="place">From 1.</param>
    /// <param name="medals">Whether the first places get theirs.</param>
    public void Show(int place, bool medals, bool own)
    {
        var hasMedal = medals && place is >= 1 and <= OnlineKit.MedalPlaces;
        rankImg.Sprite = hasMedal ? OnlineKit.Medal(place) : OnlineKit.PlacePlate(own);
        rankText.SetNumber(place);
        rankText.Owner.Active = !hasMedal;
    }
}
