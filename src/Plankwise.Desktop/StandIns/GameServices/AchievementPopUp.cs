/*
 * Shows earned achievements one at a time from a queue. Announce finds the running pop-up or
 * creates one, and adds to its queue. From its first frame a routine takes each card through
 * sliding in, staying and sliding out. When the queue is empty the pop-up unregisters and destroys
 * itself, so it exists only while there is something to show.
 */
namespace Quorvane.Plankwise.Desktop;

/// <summary>Slides a card in for each achievement that is earned, one after another. It takes no presses.</summary>
internal sealed class AchievementPopUp : Behaviour
{
    private const int Order = 30;
    private const float SlideSeconds = 0.35f;
    private const float StaySeconds = 2.2f;
    private const float CardHeight = 124;

    private readonly Queue<(Achievement Achievement, bool AtTop)> waiting = new();

    public static void Announce(Achievement achievement, bool atTop) =>
        (App.Find<AchievementPopUp>() ?? Create()).waiting.Enqueue((achievement, atTop));

    /// <summary>
    /// The routine must not start before Announce has queued the first achievement, or it would
    /// find nothing and end the pop-up.
    /// </summary>
    protected override void OnFirstFrame() => StartRoutine(ShowInTurn());

    private static AchievementPopUp Create()
    {
        var root = new SceneObject(nameof(AchievementPopUp)) { IgnoresPause = true };
        root.Add(new Canvas(SortingLayer.System, Order));
        // Registered so that the next Announce finds this one and its cards don't overlap with
        // another's.
        return App.Register(root.KeepAcrossScenes().Add(new AchievementPopUp()));
    }

    private IEnumerable<Wait> ShowInTurn()
    {
        while (waiting.TryDequeue(out var next))
        {
            // Y points up, so a card at the top moves inward by going down.
            var inward = next.AtTop ? -Vector2.UnitY : Vector2.UnitY;
            var card = Card(next.Achievement).Anchored(next.AtTop ? Anchor.Top : Anchor.Bottom).SetParent(Owner);
            // Starts one card height, 124, beyond the edge, and slides to 62 + 14 = 76 inside it.
            var outside = card.Transform.Offset = -inward * CardHeight;
            card.Transform.SlideTo(inward * ((CardHeight / 2) + 14), SlideSeconds).Ease(Ease.OutBack);
            // Counted from the start of the slide, so the card rests for 2.2 of these 2.55
            // seconds.
            yield return Wait.Seconds(SlideSeconds + StaySeconds);
            card.Transform.SlideTo(outside, SlideSeconds).Ease(Ease.InBack).Then(card.Destroy);
            // Lets the card leave before the next is taken. An achievement announced meanwhile is
            // still found in the queue.
            yield return Wait.Seconds(SlideSeconds);
        }

        // Forgotten before it is destroyed, so that a later Announce creates a new pop-up and
        // doesn't queue on a dead one.
        App.Forget<AchievementPopUp>();
        Owner.Destroy();
    }

    private static SceneObject Card(Achievement achievement)
    {
        var card = new SceneObject("Card").Sized(520, CardHeight).Card();
        AchievementsScreen.Badge(card.Child("Badge").At(-196, 4), achievement, earned: true);
        card.Child("Heading").At(52, 28).Sized(376, 34)
            .Text(LanguageManager.GetString("#gs_unlocked"), 24, TextAlign.Left).Color = Palette.Green;
        card.Child("Name").At(52, -14).Sized(376, 48).Text(achievement.Name, 34, TextAlign.Left);
        card.Child("Sparkles").At(-196, 4).Sparkles(width: 110, height: 100, perSecond: 7);
        return card;
    }
}
