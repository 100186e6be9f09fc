namespace Quorvane.Plankwise.Tools;

/// <summary>
/// The rules that every screen must keep: its texts can be read and stand clear of each other and of the controls, its
/// buttons can be hit, and its controls lie on their panels and in the window.
/// </summary>
public static class Inspection
{
    private const float SmallestText = 22;

    /// <summary>In design pixels; for rounding.</summary>
    private const float Slack = 0.1f;

    /// <summary>
    /// In design pixels: how far two things may run into each other, or a control beyond its panel, and look it.
    /// </summary>
    private const float Touch = 2;

    /// <summary>A caption that had to shrink to less than this part of what the captions beside it kept stands out.</summary>
    private const float LeastShareOfSiblings = 0.8f;

    /// <summary>Each fault of the screen that is showing, as a sentence.</summary>
    public static IEnumerable<string> FaultsOf(GameDriver game)
    {
        foreach (var label in game.Showing<Label>().Where(label => label is { IsRunning: true, Text.Length: > 0 }))
        {
            if (FaultOf(label) is { } fault)
            {
                yield return $"\"{label.Text}\" in {label.Owner} {fault}.";
            }
        }

        foreach (var button in game.Reachable.OfType<Button>())
        {
            if (FaultOf(button) is { } fault)
            {
                yield return $"The button {button.Owner} {fault}.";
            }
        }

        var shown = Sight.Of(game);
        var faults = Overlaps(shown).Concat(Overhangs(shown)).Concat(PicturesOutOfPanels(shown)).Concat(CoveredControls(shown))
            .Concat(ShrunkCaptions(shown));
        foreach (var fault in faults)
        {
            yield return fault;
        }
    }

    private static string? FaultOf(Label label) => label switch
    {
        { Text: ['#', var first, ..] } when char.IsAsciiLetter(first) => "is a bare text key",
        { HasMissingGlyphs: true } => "has a character that no font has",
        { Overflows: true } => "does not fit its box",
        _ when AtRest(label.FittedFontSize, label.Owner) < SmallestText - Slack => "is too small to read",
        _ => null,
    };

    private static string? FaultOf(Button button)
    {
        var reach = button.Transform.Rect.Grown(button.Reach);
        if (AtRest(Math.Min(reach.Width, reach.Height), button.Owner) < Kit.SmallestTarget - Slack)
        {
            return "is too small to hit";
        }

        var camera = Camera.Main;
        var aboveScreenBottom = (LowestShown(button.Owner) - camera.Position.Y + camera.HalfHeight) / camera.CanvasScale;
        return aboveScreenBottom < Kit.BannerHeight - Slack ? "lies under the banner" : null;
    }

    /// <summary>A text that runs into another text, a picture or a control that is not its own.</summary>
    private static IEnumerable<string> Overlaps(Sight shown)
    {
        var texts = shown.Things.Where(thing => thing.Is is Label).ToList();
        var rest = shown.Things.Where(thing => thing.Is is not (Label or Image { KeepsAspect: false })).ToList();
        foreach (var (index, text) in texts.Index())
        {
            var others = texts.Skip(index + 1).Concat(rest);
            foreach (var other in others.Where(other =>
                other.Sheet == text.Sheet && Overlap(text, other, shown.Unit) && !shown.IsOnPlateOver(text, other)
                && !shown.IsOnPlateOver(other, text, hidesOther: true)))
            {
                yield return $"{text} overlaps {other}.";
            }
        }
    }

    private static bool Overlap(Sight.Thing thing, Sight.Thing other, float unit)
    {
        var (one, two) = (thing.Is.Owner, other.Is.Owner);
        var common = thing.Box.Intersect(other.Box);
        return common.Width > Touch * unit && common.Height > Touch * unit
            && !one.SelfAndAncestors().Contains(two) && !two.SelfAndAncestors().Contains(one)
            && !MeantOverlap.IsMeant(one, Quorvane.Overlap.Neighbours) && !MeantOverlap.IsMeant(two, Quorvane.Overlap.Neighbours);
    }

    /// <summary>
    /// A picture that sticks out of the panel whose content it is: one that a layout arranges, as the days of a month, or
    /// that lies in an empty area stretched over the panel, as a dialog's body. What is put on a panel by hand, or on a text
    /// or a picture on it, adorns it and may hang over its edge, as a ribbon, a badge or the check mark on a day does.
    /// </summary>
    private static IEnumerable<string> PicturesOutOfPanels(Sight shown)
    {
        foreach (var picture in shown.Things.Where(Sight.IsSolidPicture))
        {
            if (Sight.ContentPanelOf(picture) is { } panel && Sight.Backing(panel) is { } backing
                && !Within(picture.Box, backing, shown.Unit)
                && !MeantOverlap.IsMeant(picture.Is.Owner, Quorvane.Overlap.Panel, above: panel))
            {
                yield return Capitalised($"{picture} sticks out of {panel}.");
            }
        }
    }

    /// <summary>
    /// A picture drawn over a control that it is not part of, in the same dialog or screen. A control's own look is left to
    /// the control's rules, and the rows of a list may scroll under a picture that is not in the list.
    /// </summary>
    private static IEnumerable<string> CoveredControls(Sight shown)
    {
        var controls = shown.Things.Where(thing => Sight.IsControl(thing.Is)).ToList();
        var covers = shown.Things.Where(thing => Sight.IsSolidPicture(thing) && !Sight.IsLookOfControl(thing))
            .SelectMany(picture => controls.Where(control => control.Sheet == picture.Sheet
                    && Sight.DialogOf(control) == Sight.DialogOf(picture) && shown.IsDrawnOver(picture, control)
                    && !Sight.ScrollsUnder(control, picture) && Overlap(picture, control, shown.Unit))
                .Select(control => (Picture: picture, Control: control)))
            .ToList();

        // A tile over a button is one fault, not one for each picture on the tile.
        foreach (var (picture, control) in covers.Where(cover => !covers.Any(other => other.Control == cover.Control
            && cover.Picture.Is.Owner.SelfAndAncestors().Skip(1).Contains(other.Picture.Is.Owner))))
        {
            yield return Capitalised($"{picture} covers {control}.");
        }
    }

    /// <summary>A control that sticks out of the window, or of a panel that it stands on.</summary>
    private static IEnumerable<string> Overhangs(Sight shown)
    {
        foreach (var control in shown.Things.Where(thing => thing.Is is PointerTarget))
        {
            if (!Within(control.Box, shown.Window, shown.Unit))
            {
                yield return Capitalised($"{control} sticks out of the window.");
            }

            var owner = control.Is.Owner;
            var panel = owner.SelfAndAncestors().Skip(1).TakeWhile(ancestor => ancestor != control.Sheet)
                .FirstOrDefault(ancestor => Sight.Backing(ancestor) is { } backing && !Within(control.Box, backing, shown.Unit)
                    && !MeantOverlap.IsMeant(owner, Quorvane.Overlap.Panel, above: ancestor));
            if (panel != null)
            {
                yield return Capitalised($"{control} sticks out of {panel}.");
            }
        }
    }

    /// <summary>
    /// A button's caption that had to shrink far more than the captions of the other buttons on the screen. Each is measured
    /// against the size that its button gives it, so that a small button's caption is not held against a large one's.
    /// </summary>
    private static IEnumerable<string> ShrunkCaptions(Sight shown)
    {
        var captions = shown.Things
            .Where(thing => thing.Is is Label { Wraps: false } && OwnButton(thing.Is.Owner) is not null)
            .Select(thing => (thing.Sheet, Caption: (Label)thing.Is))
            .Select(entry => (entry.Sheet, entry.Caption, Share: entry.Caption.FittedFontSize / entry.Caption.FontSize))
            .ToList();
        foreach (var (sheet, caption, share) in captions)
        {
            var siblings = captions.Where(other => other.Sheet == sheet && other.Caption != caption).Select(other => other.Share);
            if (siblings.Any() && share < LeastShareOfSiblings * Median(siblings))
            {
                yield return $"\"{caption.Text}\" in {caption.Owner} has shrunk to {share * 100:0}% of its size, "
                    + $"and the other captions to {Median(siblings) * 100:0}%.";
            }
        }
    }

    private static Button? OwnButton(SceneObject owner) =>
        owner.SelfAndAncestors().Select(next => next.Find<PointerTarget>()).FirstOrDefault(target => target != null) as Button;

    private static string Capitalised(string sentence) => char.ToUpperInvariant(sentence[0]) + sentence[1..];

    private static float Median(IEnumerable<float> values)
    {
        var sorted = values.Order().ToList();
        return (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2;
    }

    private static bool Within(Rect inner, Rect outer, float unit)
    {
        var room = outer.Grown(Touch * unit);
        return inner.Min.X >= room.Min.X && inner.Min.Y >= room.Min.Y && inner.Max.X <= room.Max.X && inner.Max.Y <= room.Max.Y;
    }

    /// <summary>A length in an object's units as design pixels, leaving out any popping or pulsing.</summary>
    private static float AtRest(float length, SceneObject owner) =>
        owner.SelfAndAncestors().Aggregate(length, (scaled, next) => scaled * next.Transform.RestScale) / Camera.Main.CanvasScale;

    /// <summary>In the world. A list cuts off the rows that hang out of it.</summary>
    private static float LowestShown(SceneObject owner) =>
        owner.SelfAndAncestors().Where(next => next == owner || next.ClipsChildren).Max(next => next.Transform.WorldRect.Min.Y);
}
