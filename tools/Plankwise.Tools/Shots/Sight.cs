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
                Image { Sprite: not null, CoversMargins: false } picture when Opacity(picture) >= Faint => Drawn(picture),
                _ when IsControl(behaviour) => behaviour.Transform.Rect,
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

    /// <summary>Whether the one is drawn after the other.</summary>
    public bool IsDrawnOver(Thing thing, Thing other) => places[thing.Is].CompareTo(places[other.Is]) > 0;

    public static bool IsControl(Behaviour behaviour) => behaviour is Button or Slider or TextInput;

    /// <summary>
    /// A picture with edges, that stands on the screen: soft light (a glow, rays) may spill over anything, and a picture on a
    /// layer of its own floats over the screen that it is in, as a coin or a gem in flight or a pointing hand does.
    /// </summary>
    public static bool IsSolidPicture(Thing thing) => thing.Is is Image { Sprite.IsSoft: false }
        && !thing.Is.Owner.SelfAndAncestors().TakeWhile(next => next != thing.Sheet).Any(next => next.Sorting != null);

    /// <summary>Whether the thing is a control, or drawn as part of one: its face, its icon, its raised tab.</summary>
    public static bool IsLookOfControl(Thing thing) => thing.Is.Owner.SelfAndAncestors().Any(HasControl);

    /// <summary>The dialog that the thing is in, if any: one dialog lies over another, as over the screen.</summary>
    public static BaseDialog? DialogOf(Thing thing) =>
        thing.Is.Owner.SelfAndAncestors().Select(next => next.Find<BaseDialog>()).FirstOrDefault(dialog => dialog != null);

    /// <summary>Whether the thing is in a scrolled list that the other is not in, and so scrolls out from under it.</summary>
    public static bool ScrollsUnder(Thing thing, Thing other) =>
        thing.Is.Owner.SelfAndAncestors().FirstOrDefault(next => next.Find<ScrollView>() != null) is { } list
        && !other.Is.Owner.SelfAndAncestors().Contains(list);

    /// <summary>
    /// The nearest panel that the picture stands on, if the picture is its content: if an empty area lies between them that
    /// lays out what is in it, as a grid of days does, or fills its parent less a margin, as a dialog's body does. A
    /// control's look is held to no panel.
    /// </summary>
    public static SceneObject? ContentPanelOf(Thing picture)
    {
        var isContent = false;
        foreach (var next in picture.Is.Owner.SelfAndAncestors().TakeWhile(next => next != picture.Sheet && !HasControl(next))
            .Skip(1))
        {
            if (Backing(next) != null)
            {
                return isContent ? next : null;
            }

            isContent |= next.Find<Graphic>() == null
                && (next.Find<LayoutGroup>() != null || next.Transform.Anchors.Size is { X: > 0 } or { Y: > 0 });
        }

        return null;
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

    private static bool HasControl(SceneObject sceneObject) =>
        sceneObject.Find<Button>() != null || sceneObject.Find<Slider>() != null || sceneObject.Find<TextInput>() != null;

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
