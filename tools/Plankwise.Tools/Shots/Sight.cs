namespace Quorvane.Plankwise.Tools;

/// <summary>The texts, pictures and controls that the player can see, each where it is drawn, in the world.</summary>
public sealed class Sight
{
    /// <summary>What is fainter than this is not seen.</summary>
    private const float Faint = 0.05f;

    /// <summary>A shade at least this dark hides what lies below it.</summary>
    private const float Dark = 0.5f;

    /// <summary>Of every running behaviour: what is drawn later lies above.</summary>
    private readonly Dictionary<Behaviour, (int Rank, int Index)> places = [];

    private readonly List<Thing> things = [];

    private Sight()
    {
        var camera = Camera.Main;
        (Window, Unit) = (Rect.Around(camera.Position, camera.Size), camera.CanvasScale);
    }

    public IReadOnlyList<Thing> Things => things;

    public Rect Window { get; }

    /// <summary>World units to a design pixel.</summary>
    public float Unit { get; }

    public static Sight Of(GameDriver game)
    {
        var running = game.Showing<Behaviour>().Where(behaviour => behaviour.IsRunning).Index()
            .Select(entry => (Behaviour: entry.Item, Place: (Rank: RankOf(entry.Item.Owner), Index: entry.Index)))
            .ToList();
        var shades = running.Where(entry => entry.Behaviour is Image { CoversMargins: true } shade && Opacity(shade) >= Dark)
            .ToList();
        var sight = new Sight();
        foreach (var (behaviour, place) in running)
        {
            sight.places[behaviour] = place;
            Rect? drawn = behaviour switch
            {
                Label { Text.Length: > 0 } label when Opacity(label) >= Faint => label.TextBounds,
                Image { Sprite: not null, KeepsAspect: true } picture when Opacity(picture) >= Faint => Drawn(picture),
                Button or Slider or TextInput => behaviour.Transform.Rect,
                _ => null,
            };
            var isCovered = shades.Any(shade =>
                shade.Place.CompareTo(place) > 0 && !behaviour.Owner.SelfAndAncestors().Contains(shade.Behaviour.Owner));
            if (drawn is { } rect && !isCovered
                && Clipped(behaviour.Owner, rect.Transformed(behaviour.Transform.ToWorld)) is { Width: > 0, Height: > 0 } box)
            {
                sight.things.Add(new Thing(behaviour, box, SheetOf(behaviour.Owner)));
            }
        }

        return sight;
    }

    /// <summary>
    /// Whether the thing lies on a plate of its own that is drawn over the other, and so hides where they meet; or, if
    /// <paramref name="hidesOther"/>, hides the whole of the other, as a bar does the rows of a list that runs on beneath it.
    /// A plate that is not part of a scrolled list may hide any part of a row: the row scrolls out from under it.
    /// </summary>
    public bool IsOnPlateOver(Thing thing, Thing other, bool hidesOther = false)
    {
        var below = other.Is.Owner.SelfAndAncestors().ToHashSet();
        var list = other.Is.Owner.SelfAndAncestors().FirstOrDefault(ancestor => ancestor.Find<ScrollView>() != null);
        return thing.Is.Owner.SelfAndAncestors().Skip(1).TakeWhile(ancestor => !below.Contains(ancestor)).Any(ancestor =>
            ancestor.Find<Image>() is { } plate && Backing(ancestor) is { } backing
            && backing.Intersect(thing.Box) == thing.Box && places[plate].CompareTo(places[other.Is]) > 0
            && (!hidesOther || backing.Intersect(other.Box) == other.Box
                || (list != null && !ancestor.SelfAndAncestors().Contains(list))));
    }

    /// <summary>Where the object's own picture or panel is drawn, if it has one that can be seen.</summary>
    public static Rect? Backing(SceneObject sceneObject) =>
        sceneObject.Find<Image>() is { IsRunning: true, CoversMargins: false } image && Opacity(image) >= Faint
            ? Drawn(image).Transformed(sceneObject.Transform.ToWorld)
            : null;

    /// <summary>In the object's own space.</summary>
    private static Rect Drawn(Image image)
    {
        var rect = image.Transform.Rect;
        if (image is not { KeepsAspect: true, Sprite: { Border: null } sprite } || sprite.Size is not { X: > 0, Y: > 0 })
        {
            return rect;
        }

        var stretch = rect.Size / sprite.Size;
        return Rect.Around(rect.Centre, sprite.Size * Math.Min(stretch.X, stretch.Y));
    }

    private static float Opacity(Graphic graphic) =>
        graphic.Owner.SelfAndAncestors().Aggregate(graphic.Color.A, (opacity, next) => opacity * next.Alpha);

    /// <summary>Objects are drawn by their sorting, and then in the order of the tree.</summary>
    private static int RankOf(SceneObject sceneObject) =>
        sceneObject.SelfAndAncestors().Select(next => next.Sorting).FirstOrDefault(sorting => sorting != null) is { } sorting
            ? ((int)sorting.Layer << 20) + sorting.Order
            : 0;

    private static Rect Clipped(SceneObject sceneObject, Rect box) =>
        sceneObject.SelfAndAncestors().Skip(1).Where(ancestor => ancestor.ClipsChildren)
            .Aggregate(box, (clipped, ancestor) => clipped.Intersect(ancestor.Transform.WorldRect));

    /// <summary>Dialogs share a canvas, but only the topmost can be seen: the others lie under its shade.</summary>
    private static SceneObject SheetOf(SceneObject sceneObject) =>
        sceneObject.SelfAndAncestors().FirstOrDefault(next => next.Find<Canvas>() != null)
        ?? sceneObject.SelfAndAncestors().Last();

    /// <param name="Is">A label, a picture or a control.</param>
    /// <param name="Box">Where it is drawn, in the world, less what a list cuts off.</param>
    /// <param name="Sheet">The canvas that it is drawn on.</param>
    public sealed record Thing(Behaviour Is, Rect Box, SceneObject Sheet)
    {
        public override string ToString() => Is switch
        {
            Label label => $"\"{label.Text}\" in {label.Owner}",
            Image => $"the picture {Is.Owner}",
            Button => $"the button {Is.Owner}",
            _ => $"the control {Is.Owner}",
        };
    }
}
