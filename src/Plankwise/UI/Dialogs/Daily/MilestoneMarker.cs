/*
 * Build places the marker on the bar and returns it without a box picture or numbers, so both
 * ShowProgress and ShowClaimed must run before it looks complete. The two can be called again in
 * any order, since each sets its parts outright.
 */
namespace Quorvane.Vesk.Core.UI;

/// <summary>A milestone on the calendar's bar: its small box, and its number of days on a stud.</summary>
public sealed class MilestoneMarker(Milestone milestone, Image box, SceneObject checkMark, Label numOn, Label numOff)
{
    public Milestone Milestone => milestone;

    public Transform Box => box.Transform;

    public static MilestoneMarker Build(SceneObject bar, Milestone milestone, bool fromRight)
    {
        // Counted from the other end, the share is mirrored: 0.23 becomes 0.77.
        var root = bar.Child(milestone.Box).Anchored(new Vector2(fromRight ? 1 - milestone.BarAt : milestone.BarAt, 0.5f));
        var box = root.Child("Box").At(0, 72).Sized(116).Picture(null);
        var checkMark = root.Child("Claimed").At(0, 78).Sized(46).Hidden().Picture(Art.Kit("badge_check")).Owner;
        checkMark.PopIn();
        return new MilestoneMarker(milestone, box, checkMark, Stud("Reached", "stud_gold"), Stud("Pending", "stud_wood"));

        Label Stud(string name, string art) =>
            root.Child(name).Picture(Art.Texture("Daily/" + art)).Owner.Child("Days").At(0, 3).Sized(48, 40).Caption("", 26);
    }

    public void ShowProgress(int doneDays, int daysInMonth)
    {
        // The last milestone asks for 999 days, which this cuts to the month's length, such as 30.
        var required = milestone.RequiredDays(daysInMonth);
        numOn.SetNumber(required);
        numOff.SetNumber(required);
        // The label sits inside its stud's picture, so the parent is switched to hide both.
        numOn.Owner.Parent!.Active = doneDays >= required;
        numOff.Owner.Parent!.Active = doneDays < required;
    }

    /// <summary>A box that has been claimed stands open, with a tick in it.</summary>
    public void ShowClaimed(bool claimed)
    {
        checkMark.Active = claimed;
        box.Sprite = Art.Texture("Gifts/" + milestone.Box + (claimed ? "_base" : ""));
    }
}
